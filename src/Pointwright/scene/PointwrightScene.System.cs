/*
 * Makes the GameSystem object, which carries the state holders and the components that the other
 * builders add through parts.System. BuildSystem adds the holders, reads two of them back to fill
 * in the link identifiers and the tile pictures, then builds the input flow and the fitter. It has
 * to run before the builders that use parts.System, parts.Config or parts.Fitter, such as
 * BuildSettings and BuildLinks.
 */
using Pointwright.App.Core;
using Pointwright.App.Layout;
using Pointwright.App.Scene.Art;
using Pointwright.App.Scoring;
using Pointwright.App.Table;
using Pointwright.App.Tiles;

namespace Pointwright.App.Scene;

public static partial class PointwrightScene
{
    // The holders come first: each registers itself as the one instance of its type when the scene loads.
    private static void BuildSystem(SceneParts parts)
    {
        var system = parts.Scene.CreateObject("GameSystem");
        parts.System = system;
        // The holders must be on the object before HolderOn looks for them, or it throws.
        AddHolders(system);
        var config = HolderOn<GameConfig>(system);
        parts.Config = config;

        // Two rows of three link keys in the settings block.
        config.SettingButtonsIdentifierArray = ["Setting1", "Setting2", "Setting3", "Setting4", "Setting5", "Setting6"];
        FillImages(HolderOn<GameImages>(system));
        // Runs once parts.System and parts.Config are set, but before parts.Fitter is.
        BuildInputFlow(parts);
        parts.Fitter = system.AddComponent<UIInitialFitter>();
    }

    /// <summary>
    /// Every state holder, one of each kind, on one object. The tests' smaller scenes add theirs
    /// here too, so a new holder is listed once.
    /// </summary>
    public static void AddHolders(SceneObject system)
    {
        // Call this once per scene: a second call would add another holder of every kind, against
        // the rule of one instance each.
        system.AddComponent<GameConfig>();
        system.AddComponent<GameTexts>();
        system.AddComponent<GameImages>();
        system.AddComponent<CurrentSceneManager>();
        system.AddComponent<CurrentScreenUISizeManager>();
        system.AddComponent<InputFanManager>();
        system.AddComponent<InputFuManager>();
        system.AddComponent<InputParentChildManager>();
        system.AddComponent<FuInputTypeManager>();
        system.AddComponent<DeleteButtonStateManager>();
        system.AddComponent<MainDisplayTextManager>();
        system.AddComponent<SubDisplayTextManager>();
        system.AddComponent<MessageDisplayTextManager>();
        system.AddComponent<SettingBlockStateManager>();
        system.AddComponent<AdMobInterstitialManager>();
        system.AddComponent<FirstStartUpTimeManager>();
        system.AddComponent<StartUpTimeManager>();
        system.AddComponent<SelectFuManager>();
        system.AddComponent<TableCounterManager>();
        system.AddComponent<PointTableManager>();
        system.AddComponent<TileHandManager>();
        system.AddComponent<YakuListManager>();
        system.AddComponent<TableGameManager>();
        system.AddComponent<HandRulesManager>();
    }

    /// <summary>
    /// Turns a missing holder into an error that names its type, so a holder dropped from
    /// AddHolders shows up while the scene is being built and not as a null later.
    /// </summary>
    private static T HolderOn<T>(SceneObject system)
        where T : Behaviour =>
        system.GetComponent<T>() ?? throw new InvalidOperationException(typeof(T).Name + " is not among the holders.");

    /// <summary>
    /// Gives the holder its pictures for the sets, waits and pairs. Field and art have the same
    /// name on each line; keep them matched, since a crossed pair could still compile and show the
    /// wrong tiles.
    /// </summary>
    private static void FillImages(GameImages images)
    {
        images.Anshuntsu = TileArt.Anshuntsu;
        images.Minshuntsu = TileArt.Minshuntsu;
        images.Anko_Chunchan = TileArt.Anko_Chunchan;
        images.Minko_Chunchan = TileArt.Minko_Chunchan;
        images.Anko_Yao = TileArt.Anko_Yao;
        images.Minko_Yao = TileArt.Minko_Yao;
        images.Ankan_Chunchan = TileArt.Ankan_Chunchan;
        images.Minkan_Chunchan = TileArt.Minkan_Chunchan;
        images.Ankan_Yao = TileArt.Ankan_Yao;
        images.Minkan_Yao = TileArt.Minkan_Yao;
        images.Ryanmen = TileArt.Ryanmen;
        images.Shanpon = TileArt.Shanpon;
        images.Kanchan = TileArt.Kanchan;
        images.Penchan = TileArt.Penchan;
        images.Tanki = TileArt.Tanki;
        images.Fanpai = TileArt.Fanpai;
        images.Renfonpai = TileArt.Renfonpai;
        images.OtherJanto = TileArt.OtherJanto;
    }
}
