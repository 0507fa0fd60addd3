using Pointwright.App.Core;
using Pointwright.App.Keypad.Settings;
using Pointwright.App.Layout;
using Pointwright.App.Services.AdMob;

namespace Pointwright.App.Scene;

/// <summary>
/// What the scene data has built so far, for the parts of the builder that wire things together:
/// the layer roots, the keys and panels, and the components that others reference.
/// </summary>
public sealed class SceneParts
{
    internal SceneParts(Runtime.Scene scene) => Scene = scene;

    public Runtime.Scene Scene { get; }

    /// <summary>The object carrying the holders and the components that are not drawn.</summary>
    public SceneObject System { get; internal set; } = null!;

    /// <summary>The scene's settings, as the scene data has set them.</summary>
    public GameConfig Config { get; internal set; } = null!;

    public SceneObject UiRoot { get; internal set; } = null!;

    public SceneObject EffectRoot { get; internal set; } = null!;

    public SceneObject DigitRoot { get; internal set; } = null!;

    /// <summary>The effect layer's twin of the sub display block: where the delete-all sweep is put.</summary>
    public SceneObject SubDisplayBlockEffect { get; internal set; } = null!;

    /// <summary>Every touchable key in building order: twelve figure keys, five operator keys, the settings toggle and its link keys.</summary>
    public List<KeySlot> Keys { get; } = [];

    /// <summary>The figure key objects, by <see cref="GameEnum.FigureButton"/>.</summary>
    public SceneObject[] FigureKeys { get; } = new SceneObject[12];

    /// <summary>The operator key objects, by <see cref="GameEnum.OperatorButton"/>.</summary>
    public SceneObject[] OperatorKeys { get; } = new SceneObject[5];

    /// <summary>The settings block's toggle key (position BACKGROUND).</summary>
    public SceneObject SettingToggle { get; internal set; } = null!;

    public SettingBlockExpander SettingBlockExpander { get; internal set; } = null!;

    public UIInitialFitter Fitter { get; internal set; } = null!;

    public UserInputReceiver Receiver { get; internal set; } = null!;

    public AdMobFacade AdMobFacade { get; internal set; } = null!;

    public AdMobBannerScript AdMobBanner { get; internal set; } = null!;
}
