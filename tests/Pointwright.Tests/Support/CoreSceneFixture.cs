using Microsoft.Extensions.Time.Testing;
using Pointwright.App.Core;
using Pointwright.App.Scene;
using Pointwright.App.Scoring;
using Pointwright.App.Services.AdMob;
using Pointwright.TestSupport;

namespace Pointwright.Tests.Support;

/// <summary>
/// A small headless scene with every state holder, the input pipeline, the fu wizard's observers,
/// the input receiver and the advert wrappers, wired as the app wires them. Build one per test;
/// the newest scene is the one the holders answer for.
/// </summary>
public sealed class CoreSceneFixture
{
    /// <param name="ads">The advertising SDK; by default one whose adverts never load.</param>
    /// <param name="extend">Adds further objects and components before the scene loads.</param>
    public CoreSceneFixture(IAdvertisingSdk? ads = null, Action<CoreSceneFixture>? extend = null)
    {
        Clock = new FakeTimeProvider(new DateTimeOffset(2025, 4, 1, 9, 0, 0, TimeSpan.Zero));
        Services = new SceneServices { Log = Log, Clock = Clock, UrlOpener = Urls, ShareSheet = Shares, Ads = ads ?? new SilentAdvertisingSdk() };
        Scene = new Scene(Services);

        Holders = Scene.CreateObject("Holders");
        PointwrightScene.AddHolders(Holders);

        // Wizard first, then the pipeline, so that one frame carries a key press all the way to
        // han and fu; the app does not rely on this order (Settle steps two frames).
        Core = Scene.CreateObject("Core");
        Core.AddComponent<SelectFuManagerObserver_CurrentSceneManager>();
        Core.AddComponent<SelectFuManagerObserver_MainDisplayTextManager>();
        Core.AddComponent<MainDisplayTextManagerObserver_SubDisplayTextManager>();
        Core.AddComponent<SubDisplayTextManagerObserver_InputFanManager>();
        Receiver = Core.AddComponent<UserInputReceiver>();

        var adverts = Scene.CreateObject("AdMob");
        Interstitial = adverts.AddComponent<AdMobInterstitialScript>();
        AdMobFacade = adverts.AddComponent<AdMobFacade>();
        AdMobFacade.adMobInterstitialScript = Interstitial;
        adverts.AddComponent<AdMobBannerScript>();
        Receiver.adMobFacade = AdMobFacade;

        extend?.Invoke(this);
        Host = new HeadlessHost(Scene);
        Settle();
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

    /// <summary>The object that carries the observers and the receiver.</summary>
    public SceneObject Core { get; }

    public UserInputReceiver Receiver { get; }

    public AdMobFacade AdMobFacade { get; }

    public AdMobInterstitialScript Interstitial { get; }

    /// <summary>Runs frames until a change has reached every observer, whatever their order.</summary>
    public void Settle() => Host.Frames(2);

    /// <summary>A press of a figure key, then the frames that follow it.</summary>
    public void Press(GameEnum.FigureButton key)
    {
        Receiver.Receive(key);
        Settle();
    }

    /// <summary>A press of an operator key, then the frames that follow it.</summary>
    public void Press(GameEnum.OperatorButton key)
    {
        Receiver.Receive(key);
        Settle();
    }

    /// <summary>Types digits, points and operators with the keys that carry them.</summary>
    public void Type(string keys)
    {
        foreach (var c in keys)
        {
            if (char.IsAsciiDigit(c) || c == '.')
            {
                Press(Keys.Figure(c));
            }
            else
            {
                Press(Keys.Operator(c));
            }
        }
    }

    public static string MainText
    {
        get => MainDisplayTextManager.Instance.DisplayText;
        set => MainDisplayTextManager.Instance.DisplayText = value;
    }

    public static string SubText => SubDisplayTextManager.Instance.DisplayText;

    public static GameEnum.GameScene CurrentScene => CurrentSceneManager.Instance.CurrentScene;
}
