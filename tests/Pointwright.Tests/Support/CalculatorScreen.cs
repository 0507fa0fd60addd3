using Microsoft.Extensions.Time.Testing;
using Pointwright.App.Core;
using Pointwright.App.Layout.Util;
using Pointwright.App.Scene;
using Pointwright.TestSupport;

namespace Pointwright.Tests.Support;

/// <summary>
/// The real scene, built by the real scene builder, running in a headless host: taps land at the
/// centres of keys found by their identifiers, and what the screen shows is read from the display
/// list. Build one per test; the newest scene is the one the holders answer for.
/// </summary>
public sealed class CalculatorScreen
{
    public const string UiLayer = "UICanvases";
    public const string EffectLayer = "EffectCanvases";
    public const string DigitLayer = "DigitCanvases";

    /// <param name="width">The screen's width in pixels.</param>
    /// <param name="height">The screen's height in pixels.</param>
    /// <param name="ads">The advertising SDK; by default one that shows nothing.</param>
    /// <param name="store">The per-user store, shared between two screens to stand for a restart of the program.</param>
    /// <param name="environment">The program's environment variables; by default none, so the texts are Japanese.</param>
    /// <param name="settings">Changes the settings before the scene loads, as a deployment's settings file does.</param>
    /// <param name="services">Replaces some of the platform's services, such as the record file.</param>
    public CalculatorScreen(
        float width = 1080f,
        float height = 1920f,
        IAdvertisingSdk? ads = null,
        IKeyValueStore? store = null,
        Func<string, string?>? environment = null,
        Action<GameConfig>? settings = null,
        Func<SceneServices, SceneServices>? services = null)
    {
        Clock = new FakeTimeProvider(new DateTimeOffset(2025, 4, 1, 9, 0, 0, TimeSpan.Zero));
        Services = new SceneServices
        {
            Log = Log,
            Clock = Clock,
            UrlOpener = Urls,
            ShareSheet = Shares,
            Clipboard = Clipboard,
            App = new FixedAppInfo("1.2.0"),
            Ads = ads ?? new SilentAdvertisingSdk(),
            Store = store ?? new MemoryKeyValueStore(),
        };
        Services = services?.Invoke(Services) ?? Services;
        Scene = environment is null ? PointwrightScene.Build(Services) : PointwrightScene.Build(Services, environment);
        settings?.Invoke(Scene.FindFirst<GameConfig>() ?? throw new InvalidOperationException("the scene has no settings"));
        Host = new HeadlessHost(Scene, width, height);
        Host.Step();
    }

    public RecordingDebugLog Log { get; } = new();

    public FakeTimeProvider Clock { get; }

    public RecordingUrlOpener Urls { get; } = new();

    public RecordingShareSheet Shares { get; } = new();

    public RecordingClipboard Clipboard { get; } = new();

    public SceneServices Services { get; }

    public Scene Scene { get; }

    public HeadlessHost Host { get; }

    /// <summary>What the last frame drew.</summary>
    public DisplayList Display => Host.LastDisplayList;

    public RectF MessageLine => Block("MessageDisplayBlock");

    public RectF MainDisplay => Block("MainDisplayBlock");

    public RectF SubDisplay => Block("SubDisplayBlock");

    /// <summary>The cell of a key in the UI layer, by its identifier ("7", "Option2", "Operator1", "Setting4").</summary>
    public SceneObject Cell(string identifier, string layer = UiLayer) =>
        FindIdentified(Scene.FindByPath(layer) ?? throw new InvalidOperationException("no layer " + layer), identifier)
        ?? throw new InvalidOperationException("no key " + identifier + " in " + layer);

    /// <summary>The touchable object of a key: the child of its cell whose picture takes touches.</summary>
    public SceneObject Key(string identifier) =>
        Cell(identifier).Children.FirstOrDefault(static c => c.GetComponent<Picture>() is { TakesTouches: true })
        ?? throw new InvalidOperationException("key " + identifier + " has no touchable object");

    /// <summary>The settings block's toggle, the strip itself.</summary>
    public SceneObject SettingToggle => Scene.FindByPath(UiLayer + "/SettingButtonBlock/SettingBlockBackground")
        ?? throw new InvalidOperationException("no settings toggle");

    /// <summary>The open block's handle, where its chevron is: the part of the strip that no key covers.</summary>
    public SceneObject SettingHandle => Scene.FindByPath(UiLayer + "/SettingButtonBlock/SettingExpandButton")
        ?? throw new InvalidOperationException("no settings handle");

    /// <summary>Taps the centre of each key in turn, one frame after each.</summary>
    public void Tap(params string[] identifiers)
    {
        foreach (var id in identifiers)
        {
            Host.Tap(Key(id));
            Host.Step();
        }
    }

    /// <summary>Taps the centre of an object, then runs one frame.</summary>
    public void Tap(SceneObject target)
    {
        Host.Tap(target);
        Host.Step();
    }

    /// <summary>The screen rectangle of a UI-layer block by its path below the layer root.</summary>
    public RectF Block(string path) => (Scene.FindByPath(UiLayer + "/" + path) ?? throw new InvalidOperationException("no " + path)).ScreenRect;

    /// <summary>The text runs of the last frame that are not clipped away by a mask.</summary>
    public IEnumerable<DrawCommand> VisibleTexts =>
        Display.Texts.Where(static c => c.Clip is not { } clip || clip.Contains(c.Box.CenterX, c.Box.CenterY));

    /// <summary>The visible texts of labels, leaving out the characters printed inside pictures.</summary>
    public IEnumerable<DrawCommand> VisibleLabels =>
        VisibleTexts.Where(static c => c.Source?.GetComponent<Label>() is { } label && label.Text == c.Text);

    /// <summary>The visible texts with their centres inside the area, in drawing order.</summary>
    public IReadOnlyList<string> TextsIn(RectF area) =>
        VisibleTexts.Where(c => area.Contains(c.Box.CenterX, c.Box.CenterY)).Select(static c => c.Text!).ToList();

    /// <summary>The text a label shows, by its path from the scene's roots.</summary>
    public string LabelText(string path) =>
        (Scene.FindByPath(path)?.GetComponent<Label>() ?? throw new InvalidOperationException("no label at " + path)).Text;

    public static GameEnum.GameScene CurrentScene => CurrentSceneManager.Instance.CurrentScene;

    /// <summary>An environment of the given variables (NAME=value) and no others.</summary>
    public static Func<string, string?> Environment(params string[] variables)
    {
        var values = variables.Select(static v => v.Split('=', 2)).ToDictionary(static p => p[0], static p => p[1]);
        return name => values.GetValueOrDefault(name);
    }

    private static SceneObject? FindIdentified(SceneObject obj, string identifier)
    {
        if (obj.GetComponent<ObjectIdentifier>() is { } id && id.GetIdentifier() == identifier)
        {
            return obj;
        }

        foreach (var child in obj.Children)
        {
            if (FindIdentified(child, identifier) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
