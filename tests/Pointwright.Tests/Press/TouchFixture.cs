/*
 * Builds the scene for the press tests and offers short calls to touch it and read the outcome.
 * The constructor hands Build to CoreSceneFixture, and Build makes the layers first, then the
 * effect templates and facade, then the cells and keys, and wires the collected keys last. Tests
 * name a key by its cell, Key turns that name into a scene object, and the touch helpers aim at
 * the centre of its screen rectangle. Texts and scenes are kept in the managers' Instance objects,
 * so the properties here pass straight through to them.
 */
using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Pointwright.App.Core;
using Pointwright.App.Core.Startup;
using Pointwright.App.Effects.GameEffect;
using Pointwright.App.Keypad.Press;
using Pointwright.App.Keypad.Settings;
using Pointwright.App.Scene;
using Pointwright.App.Services.AdMob;
using Pointwright.TestSupport;
using Pointwright.Tests.Support;

namespace Pointwright.Tests.Press;

/// <summary>
/// A small screen of a few keys, wired as the app wires its keys: each key is the touchable child
/// of a cell under "UICanvases", with a twin cell under "EffectCanvases" where its effects go.
/// Cells: figure keys "7", "8", "Option2"; operator keys "Operator1" (delete) and "Operator2";
/// the settings block "SettingButtonBlock" holding its toggle key "Background" and a link key
/// "Setting1", above a cover "ButtonCover" that can take the keypad's touches.
/// </summary>
internal sealed class TouchFixture
{
    /// <summary>
    /// Cells are 240 units wide and high. A key is inset by 8 on each side, which leaves a
    /// touchable square of 224.
    /// </summary>
    public const float Cell = 240f;
    public const float ButtonWidth = 200f;

    /// <summary>
    /// Gathered by FigureKey, OperatorKey and SettingKey. WireKeys reads the list at the end of
    /// Build, so a key added after that call would get no wiring.
    /// </summary>
    private readonly List<KeySlot> _keys = [];
    private SceneObject _ui = null!; // made in Build, before anything reads it
    private SceneObject _effects = null!;

    public TouchFixture()
    {
        // Ads already exists here, since property initializers run before the constructor body.
        // Core is assigned only when the new fixture is returned, so Build has to work from its
        // parameter and not from Core.
        Core = new CoreSceneFixture(Ads, Build);
    }

    private void Build(CoreSceneFixture core)
    {
        // The layers come first because CellPair places every cell in _ui and _effects, and the
        // templates hang under _effects.
        _ui = Layer(core.Scene, "UICanvases");
        _effects = Layer(core.Scene, "EffectCanvases");
        var digits = Layer(core.Scene, "DigitCanvases");

        var sizes = core.Holders.GetComponent<CurrentScreenUISizeManager>()!;
        sizes.ButtonWidth = ButtonWidth;
        sizes.CurrentScreenWidth = 1080f;

        var systems = core.Scene.CreateObject("Touch");
        var templates = core.Scene.CreateObject("Templates", _effects);
        var ring = PointwrightScene.RingEffectTemplate(templates);
        var facade = EffectFacade(systems, ring, PointwrightScene.HoldEffectTemplate(templates), PointwrightScene.DeleteAllEffectTemplate(templates, core.AdMobFacade));
        Effects = facade;
        systems.AddComponent<DeleteButtonPressedObserver>().gameEffectFacade = facade;
        var welcome = systems.AddComponent<GameInitializer>();
        welcome.circleEffectTemplate = ring;

        var expander = systems.AddComponent<SettingBlockExpander>();
        _ui.AddComponent<KeyboardKeyRouter>();

        welcome.parentObject = CellPair("MainDisplayBlock", 0f, 0f, 1080f, 300f).Effect;
        // Needs the facade's generator, which EffectFacade has already added. The sweep is drawn
        // in this cell, and that is why the restart tests look for it under "SubDisplayBlock".
        facade.deleteAllEffectGenerator.subDisplayBlock_Effect = CellPair("SubDisplayBlock", 0f, 300f, 1080f, 200f).Effect;

        FigureKey("7", GameEnum.FigureButton.POS_7, 0);
        FigureKey("8", GameEnum.FigureButton.POS_8, 1);
        FigureKey("Option2", GameEnum.FigureButton.POS_OPTION2, 2);
        OperatorKey("Operator1", GameEnum.OperatorButton.POS_OPTION1, 3);
        OperatorKey("Operator2", GameEnum.OperatorButton.POS_OPTION2, 4);

        // Created after the keypad's cells and before the settings block, so that among the
        // children of the UI layer it lies over the former and under the latter. It is fully
        // transparent but still a Picture that can take touches.
        var cover = core.Scene.CreateObject("ButtonCover", _ui);
        cover.Rect.Stretch();
        Cover = cover.AddComponent<Picture>();
        Cover.Color = Rgba.Black.WithAlpha(0f);

        var block = CellPair("SettingButtonBlock", 0f, 1500f, 2f * Cell, Cell);
        SettingKey(block.Ui, "Background", GameEnum.SettingButton.BACKGROUND, 0);
        SettingKey(block.Ui, "Setting1", GameEnum.SettingButton.POS_SETTING1, 1);
        // The block exists once in each of the UI, effect and digit layers. The expander gets all
        // three rectangles, so the keys, their effects and their labels can move together.
        expander.settingBlocks = [block.Ui.Rect, block.Effect.Rect, Place(core.Scene.CreateObject("SettingButtonBlock", digits), 0f, 1500f, 2f * Cell, Cell).Rect];
        expander.buttonCoverImage = Cover;
        // Comes last, when _keys is complete and the expander has its blocks and cover.
        PointwrightScene.WireKeys(systems, _keys, facade, core.Receiver, expander);
    }

    /// <summary>The holders, the input pipeline, the receiver and the advert wrappers under the keys.</summary>
    public CoreSceneFixture Core { get; }

    public FakeAdvertisingSdk Ads { get; } = new();

    /// <summary>Full-screen adverts shown so far.</summary>
    public int AdvertsShown => Ads.Interstitials.Sum(static i => i.ShowCount);

    public FakeTimeProvider Clock => Core.Clock;

    public RecordingDebugLog Log => Core.Log;

    public RecordingUrlOpener Urls => Core.Urls;

    public Scene Scene => Core.Scene;

    public HeadlessHost Host => Core.Host;

    public GameEffectFacade Effects { get; private set; } = null!; // made in Build

    public AdMobFacade AdMobFacade => Core.AdMobFacade;

    /// <summary>The cover over the keypad; it takes the keys' touches while the settings block is open.</summary>
    public Picture Cover { get; private set; } = null!; // made in Build

    public string MainText
    {
        get => MainDisplayTextManager.Instance.DisplayText;
        set => MainDisplayTextManager.Instance.DisplayText = value;
    }

    public GameEnum.GameScene CurrentScene
    {
        get => CurrentSceneManager.Instance.CurrentScene;
        set => CurrentSceneManager.Instance.CurrentScene = value;
    }

    /// <summary>The touchable key object in a cell ("7", "Operator1", or "SettingButtonBlock/Setting1").</summary>
    public SceneObject Key(string cell) => Scene.FindByPath("UICanvases/" + cell + (cell.Contains('/') ? "" : "/Key"))!;

    /// <summary>The effect layer's cell where a key's effects are drawn.</summary>
    public SceneObject Twin(string cell) => Scene.FindByPath("EffectCanvases/" + cell)!;

    /// <summary>
    /// Looks at direct children only and skips those without the component. The list is a snapshot,
    /// so it has to be fetched again after frames have run.
    /// </summary>
    public List<T> EffectsIn<T>(string cell)
        where T : class =>
        Twin(cell).Children.Select(c => c.GetComponent<T>()).OfType<T>().ToList();

    /// <summary>
    /// The centre is read at the moment of the call, so a key that has moved with its block is
    /// still hit.
    /// </summary>
    public void Down(string cell) => Host.PointerDown(Key(cell).ScreenRect.CenterX, Key(cell).ScreenRect.CenterY);

    public void Up(string cell) => Host.PointerUp(Key(cell).ScreenRect.CenterX, Key(cell).ScreenRect.CenterY);

    /// <summary>The finger is lifted far from every key.</summary>
    public void UpOutside() => Host.PointerUp(1070f, 1900f);

    public void Tap(string cell) => Host.Tap(Key(cell));

    /// <summary>Down on the key, frames for <paramref name="seconds"/>, up on the key.</summary>
    public void Hold(string cell, float seconds)
    {
        Down(cell);
        Host.Advance(seconds);
        Up(cell);
    }

    /// <summary>
    /// Puts the facade and its generators on one object and gives each generator its template. The
    /// facade reaches its parts through these fields, so they must be filled before a key is
    /// pressed.
    /// </summary>
    private static GameEffectFacade EffectFacade(SceneObject systems, SceneObject ring, SceneObject hold, SceneObject sweep)
    {
        var facade = systems.AddComponent<GameEffectFacade>();
        facade.clickEffectGenerator = systems.AddComponent<ClickEffectGenerator>();
        facade.clickEffectGenerator.circleEffectTemplate = ring;
        facade.longPressedEffectGenerator = systems.AddComponent<LongPressedEffectGenerator>();
        facade.longPressedEffectGenerator.longPressedEffectTemplate = hold;
        facade.longPressedEffectDeleter = systems.AddComponent<LongPressedEffectDeleter>();
        facade.deleteAllEffectGenerator = systems.AddComponent<DeleteAllEffectGenerator>();
        facade.deleteAllEffectGenerator.deleteAllEffectTemplate = sweep;
        return facade;
    }

    /// <summary>
    /// Stretches over the whole screen with its pivot at the top left, the corner from which Place
    /// measures.
    /// </summary>
    private static SceneObject Layer(Scene scene, string name)
    {
        var layer = scene.CreateObject(name);
        layer.Rect.Stretch();
        layer.Rect.Pivot = new Vector2(0f, 1f);
        return layer;
    }

    private (SceneObject Ui, SceneObject Effect) CellPair(string name, float x, float y, float w, float h) =>
        (Place(_ui.Scene.CreateObject(name, _ui), x, y, w, h), Place(_effects.Scene.CreateObject(name, _effects), x, y, w, h));

    /// <summary>
    /// Takes x and y from the parent's top left corner with y growing downwards, hence the minus
    /// sign: y 600 becomes -600. Both anchors sit on one point, so SizeDelta is the plain width and
    /// height.
    /// </summary>
    private static SceneObject Place(SceneObject obj, float x, float y, float w, float h)
    {
        obj.Rect.AnchorMin = obj.Rect.AnchorMax = new Vector2(0f, 1f);
        obj.Rect.Pivot = new Vector2(0f, 1f);
        obj.Rect.AnchoredPosition = new Vector2(x, -y);
        obj.Rect.SizeDelta = new Vector2(w, h);
        return obj;
    }

    private static SceneObject TouchableKey(SceneObject cell, string name)
    {
        var key = cell.Scene.CreateObject(name, cell);
        key.Rect.Stretch();
        // Offsets count from the stretched edges, so the upper pair has to be negative to move
        // inwards.
        key.Rect.OffsetMin = new Vector2(8f, 8f);
        key.Rect.OffsetMax = new Vector2(-8f, -8f);
        key.AddComponent<Picture>().TakesTouches = true;
        return key;
    }

    /// <summary>
    /// Figure keys stand in a row at y 600 and operator keys at y 900. The column gives x, so
    /// column 2 starts at 480.
    /// </summary>
    private void FigureKey(string name, GameEnum.FigureButton position, int column)
    {
        var key = TouchableKey(CellPair(name, column * Cell, 600f, Cell, Cell).Ui, "Key");
        _keys.Add(new KeySlot(key, KeyFamily.Figure, (int)position));
    }

    private void OperatorKey(string name, GameEnum.OperatorButton position, int column)
    {
        var key = TouchableKey(CellPair(name, column * Cell, 900f, Cell, Cell).Ui, "Key");
        _keys.Add(new KeySlot(key, KeyFamily.Operator, (int)position));
    }

    /// <summary>
    /// Two keys share the block by halves: column 0 spans anchors 0 to 0.5 and column 1 spans 0.5
    /// to 1. The offsets are set again after the anchors, so that the gap of 8 holds against the
    /// new edges.
    /// </summary>
    private void SettingKey(SceneObject block, string name, GameEnum.SettingButton position, int column)
    {
        var key = TouchableKey(block, name);
        key.Rect.AnchorMin = new Vector2(column * 0.5f, 0f);
        key.Rect.AnchorMax = new Vector2((column + 1) * 0.5f, 1f);
        key.Rect.OffsetMin = new Vector2(8f, 8f);
        key.Rect.OffsetMax = new Vector2(-8f, -8f);
        _keys.Add(new KeySlot(key, KeyFamily.Setting, (int)position));
    }
}
