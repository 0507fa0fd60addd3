using Pointwright.App.Core;
using Pointwright.App.Effects.GameEffect;
using Pointwright.App.Keypad.FigureButton;
using Pointwright.App.Keypad.OperatorButton;
using Pointwright.App.Keypad.SettingButton;
using Pointwright.App.Keypad.Settings;
using Pointwright.App.Scoring;
using Pointwright.App.Services.AdMob;

namespace Pointwright.App.Scene;

public static partial class PointwrightScene
{
    // Right after the holders, so that in each frame the wizard and the pipeline have turned the
    // latest key press into a scene, han and fu before the panels and key faces are redrawn; the
    // operator faces ask the wizard about a wait that the wizard's scene observer has to follow first.
    private static void BuildInputFlow(SceneParts parts)
    {
        var system = parts.System;
        system.AddComponent<SelectFuManagerObserver_CurrentSceneManager>();
        system.AddComponent<SelectFuManagerObserver_MainDisplayTextManager>();
        system.AddComponent<MainDisplayTextManagerObserver_SubDisplayTextManager>();
        system.AddComponent<SubDisplayTextManagerObserver_InputFanManager>();

        var interstitial = system.AddComponent<AdMobInterstitialScript>();
        var adMob = system.AddComponent<AdMobFacade>();
        adMob.adMobInterstitialScript = interstitial;
        parts.AdMobBanner = system.AddComponent<AdMobBannerScript>();
        parts.AdMobFacade = adMob;

        var receiver = system.AddComponent<UserInputReceiver>();
        receiver.adMobFacade = adMob;
        parts.Receiver = receiver;
    }

    // Each key object gets its press component here; SceneParts.Keys lists the keys with their
    // families and positions.
    private static void AttachPressComponents(SceneParts parts)
    {
        var effects = parts.System.GetComponent<GameEffectFacade>()
            ?? throw new InvalidOperationException("The effects are built before the keys get their press components.");
        WireKeys(parts.System, parts.Keys, effects, parts.Receiver, parts.SettingBlockExpander);
    }

    /// <summary>
    /// The one place where key objects get their press components: the three families' facades go
    /// on <paramref name="system"/>, and each key's press component leads to its family's facade.
    /// The tests' smaller keypads are wired here too.
    /// </summary>
    public static void WireKeys(
        SceneObject system,
        IEnumerable<KeySlot> keys,
        GameEffectFacade effects,
        UserInputReceiver receiver,
        SettingBlockExpander expander)
    {
        var figures = system.AddComponent<FigureButtonFacade>();
        (figures.gameEffectFacade, figures.userInputReceiver) = (effects, receiver);
        var operators = system.AddComponent<OperatorButtonFacade>();
        (operators.gameEffectFacade, operators.userInputReceiver) = (effects, receiver);
        var settings = system.AddComponent<SettingButtonFacade>();
        (settings.gameEffectFacade, settings.userInputReceiver, settings.settingBlockExpander) = (effects, receiver, expander);
        foreach (var slot in keys)
        {
            switch (slot.Family)
            {
                case KeyFamily.Figure:
                    var figure = slot.Key.AddComponent<FigureButtonEvent>();
                    (figure.figureButton, figure.figureButtonFacade) = (slot.FigureButton, figures);
                    break;
                case KeyFamily.Operator:
                    var op = slot.Key.AddComponent<OperatorButtonEvent>();
                    (op.operatorButton, op.operatorButtonFacade) = (slot.OperatorButton, operators);
                    break;
                default:
                    var setting = slot.Key.AddComponent<SettingButtonEvent>();
                    (setting.settingButton, setting.settingButtonFacade) = (slot.SettingButton, settings);
                    break;
            }
        }
    }
}
