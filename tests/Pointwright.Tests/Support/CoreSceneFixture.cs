using Microsoft.Extensions.Time.Testing;

namespace PointwrightTests.Support;

/// <summary>
/// A small headless scene with every state holder, the input pipeline, the fu wizard's observers,
/// the input receiver and the advert wrappers, wired as the app wires them. Build one per test;
/// the newest scene is the one the holders answer for.
/// </summary>
public sealed class CoreSceneFixture
{
    public CoreSceneFixture(IAdvertisingSdk? ads = null)
    {
        Clock = new FakeTimeProvider(new DateTimeOffset(2025, 4, 1, 9, 0, 0, TimeSpan.Zero));
        Services = new SceneServices { Log = Log, Clock = Clock, UrlOpener = Urls, ShareSheet = Shares, Ads = ads ?? new SilentAdvertisingSdk() };
        Scene = new Scene(Services);

        Holders = Scene.CreateObject("Holders");
        Holders.AddComponent<GameConfig>();
        Holders.AddComponent<CurrentSceneManager>();
        Holders.AddComponent<InputFanManager>();
        Holders.AddComponent<InputFuManager>();
        Holders.AddComponent<InputParentChildManager>();
        Holders.AddComponent<FuInputTypeManager>();
        Holders.AddComponent<DeleteButtonStateManager>();
        Holders.AddComponent<MainDisplayTextManager>();
        Holders.AddComponent<SubDisplayTextManager>();
        Holders.AddComponent<MessageDisplayTextManager>();
        Holders.AddComponent<SettingBlockStateManager>();
        Holders.AddComponent<AdMobInterstitialManager>();
        Holders.AddComponent<SelectFuManager>();
        Holders.AddComponent<CurrentScreenUISizeManager>();
        Holders.AddComponent<GameTexts>();
        Holders.AddComponent<GameImages>();
        Holders.AddComponent<FirstStartUpTimeManager>();
        Holders.AddComponent<StartUpTimeManager>();

        Host = new HeadlessHost(Scene);
    }

    public RecordingDebugLog Log { get; } = new();

    public FakeTimeProvider Clock { get; }

    public RecordingUrlOpener Urls { get; } = new();

    public RecordingShareSheet Shares { get; } = new();

    public SceneServices Services { get; }

    public Scene Scene { get; }

    public HeadlessHost Host { get; }

    /// <summary>The object that carries the holders.</summary>
    public SceneObject Holders { get; }

    public static string MainText
    {
        get => MainDisplayTextManager.Instance.DisplayText;
        set => MainDisplayTextManager.Instance.DisplayText = value;
    }

    public static string SubText => SubDisplayTextManager.Instance.DisplayText;

    public static GameEnum.GameScene CurrentScene => CurrentSceneManager.Instance.CurrentScene;
}
