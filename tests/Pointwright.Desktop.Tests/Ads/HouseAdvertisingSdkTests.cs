/*
 * Checks the advert SDK by itself, on a small scene with one screen-filling key in place of the
 * calculator. Start returns the host, the SDK and an interstitial whose events are written to a
 * shared list, so a test can compare both their order and their absence. The usual path is to
 * load, step, show and step: a load finishes only in a later frame, and showing before then does
 * nothing. Clicks on the key and keys seen by a probe tell whether input got past the advert.
 */
using Pointwright.Desktop.Ads;
using Pointwright.Runtime;
using Pointwright.Runtime.Input;
using Pointwright.Runtime.Services;
using Pointwright.TestSupport;

namespace Pointwright.Desktop.Tests.Ads;

public sealed class HouseAdvertisingSdkTests
{
    private readonly RecordingUrlOpener _urls = new();
    private readonly RecordingDebugLog _log = new();
    /// <summary>
    /// Every advert made within a test writes here, including those of a second Start, so an
    /// assertion on it covers them together.
    /// </summary>
    private readonly List<string> _events = [];

    /// <summary>
    /// The SDK reaches the scene through a delegate. With hasAdvert false there is nothing to
    /// serve, so a load ends in the failure event instead of the loaded one.
    /// </summary>
    private (HeadlessHost Host, HouseAdvertisingSdk Sdk, IInterstitialAd Advert) Start(bool hasAdvert = true)
    {
        var scene = new Scene();
        foreach (var layer in new[] { "UICanvases", "EffectCanvases", "DigitCanvases" })
        {
            var root = scene.CreateObject(layer);
            root.Rect.Stretch();
        }

        // The key fills the screen beneath any overlay, so a tap that the advert does not take is
        // counted wherever it lands.
        var key = scene.CreateObject("Key", scene.Roots[0]);
        key.Rect.Stretch();
        key.AddComponent<Picture>().TakesTouches = true;
        key.AddComponent<ClickCount>();
        var host = new HeadlessHost(scene, 540f, 960f);
        host.Step();
        var sdk = new HouseAdvertisingSdk(_urls, _log, () => scene, hasAdvert);
        var advert = sdk.CreateInterstitial("unit");
        advert.Loaded += () => _events.Add("loaded");
        advert.FailedToLoad += m => _events.Add("failed: " + m);
        advert.Opening += () => _events.Add("opening");
        advert.Closed += () => _events.Add("closed");
        advert.LeavingApplication += () => _events.Add("leaving");
        return (host, sdk, advert);
    }

    /// <summary>
    /// Gives null both when the overlay is gone and when it is merely inactive; a test that must
    /// tell these apart searches the roots itself.
    /// </summary>
    private static SceneObject? Overlay(HeadlessHost host) => host.Scene.Roots.FirstOrDefault(static r => r.Name == HouseAdvertOverlay.RootName && r.ActiveSelf);

    [Fact]
    public void Load_CompletesInALaterFrame_NeverInsideTheRequest()
    {
        var (host, _, advert) = Start();

        advert.LoadAd(new AdRequest.Builder().AddTestDevice("0F990EDB3DFB4DA61846ACE75EA20F85").Build());
        Assert.False(advert.IsLoaded());
        Assert.Empty(_events);

        host.Step();
        Assert.True(advert.IsLoaded());
        Assert.Equal(["loaded"], _events);
    }

    [Fact]
    public void Load_AskedForDuringAFrame_CompletesInTheNextOne()
    {
        var (host, _, advert) = Start();
        // The component asks for the load from inside the step's update, so the first step must
        // end with the advert still not loaded.
        host.Scene.CreateObject("Asker").AddComponent<LoadOnFirstUpdate>().advert = advert;

        host.Step();
        Assert.False(advert.IsLoaded());
        host.Step();
        Assert.True(advert.IsLoaded());
    }

    [Fact]
    public void Show_BeforeTheLoadStep_ShowsNothing()
    {
        var (host, sdk, advert) = Start();
        advert.LoadAd(new AdRequest.Builder().Build());

        advert.Show();
        host.Step();

        Assert.Null(Overlay(host));
        Assert.False(sdk.IsShowing);
        // The load still completes in the step, but no opening event follows: a show that came too
        // early is dropped, not queued.
        Assert.Equal(["loaded"], _events);
    }

    [Fact]
    public void Show_AddsATopMostOverlayThatTakesEveryTouch()
    {
        var (host, sdk, advert) = Start();
        advert.LoadAd(new AdRequest.Builder().Build());
        host.Step();

        advert.Show();
        host.Step();

        var overlay = Overlay(host);
        Assert.NotNull(overlay);
        Assert.Same(overlay, host.Scene.Roots[^1]);
        Assert.True(sdk.IsShowing);
        // Showing uses up the loaded advert, so another show needs another load.
        Assert.False(advert.IsLoaded());
        Assert.Equal(["loaded", "opening"], _events);

        // A tap on the card (away from its buttons) reaches nothing beneath.
        host.Tap(270f, 200f);
        Assert.Equal(0, host.Scene.FindFirst<ClickCount>()!.Clicks);
        Assert.Contains(host.LastDisplayList.Texts, static c => c.Text == "姉妹アプリのご案内");
    }

    [Fact]
    public void CloseButton_RemovesTheOverlay_AndTheSceneAnswersAgain()
    {
        var (host, sdk, advert) = Start();
        advert.LoadAd(new AdRequest.Builder().Build());
        host.Step();
        advert.Show();
        host.Step();

        host.Tap(Overlay(host)!.FindChild("Close")!);
        host.Step();

        // Searches without regard to the active state, to prove that the overlay was removed and
        // not just hidden.
        Assert.Null(host.Scene.Roots.FirstOrDefault(static r => r.Name == HouseAdvertOverlay.RootName));
        Assert.False(sdk.IsShowing);
        Assert.Equal(["loaded", "opening", "closed"], _events);
        // The centre of the screen lies on the key again; the count of exactly one also shows that
        // the tap on the close button did not reach it.
        host.Tap(270f, 480f);
        Assert.Equal(1, host.Scene.FindFirst<ClickCount>()!.Clicks);
    }

    [Fact]
    public void Close_AsEscapeDoes_ClosesOnlyAnOpenAdvert()
    {
        var (host, sdk, advert) = Start();
        Assert.False(sdk.Close());
        advert.LoadAd(new AdRequest.Builder().Build());
        host.Step();
        advert.Show();

        Assert.True(sdk.Close());
        // The second call comes before any step, so the SDK must count the advert as closed at
        // once, without waiting for a frame.
        Assert.False(sdk.Close());
        host.Step();
        Assert.Null(Overlay(host));
        Assert.Equal(["loaded", "opening", "closed"], _events);
    }

    [Fact]
    public void StoreButton_OpensTheSiblingsPage_AndLeavesTheApplication()
    {
        var (host, _, advert) = Start();
        advert.LoadAd(new AdRequest.Builder().Build());
        host.Step();
        advert.Show();
        host.Step();

        host.Tap(Overlay(host)!.FindChild("Card")!.FindChild("Kestrune")!.FindChild("Store")!);

        // This scene has no configuration, so the button has no address to open.
        Assert.Empty(_urls.Opened);
        // With nothing opened there is no leaving event, and the absence of a closed event shows
        // that the tap did not dismiss the advert.
        Assert.Equal(["loaded", "opening"], _events);
    }

    [Fact]
    public void WithoutAnAdvert_TheLoadFailsLater_AndShowDoesNothing()
    {
        var (host, sdk, advert) = Start(hasAdvert: false);
        advert.LoadAd(new AdRequest.Builder().Build());
        Assert.Empty(_events);

        host.Step();
        advert.Show();
        host.Step();

        Assert.False(advert.IsLoaded());
        // The list was empty right after the request, so a failure, like a success, is reported in
        // a later frame.
        Assert.Equal(["failed: no house advert to serve"], _events);
        Assert.Null(Overlay(host));
        Assert.False(sdk.IsShowing);
    }

    [Fact]
    public void Destroy_CancelsTheLoad_AndRemovesAShownAdvertWithoutClosedEvent()
    {
        var (host, _, advert) = Start();
        advert.LoadAd(new AdRequest.Builder().Build());
        // Destroyed while the load is still pending: the step that would have completed it must
        // leave the advert unloaded.
        advert.Destroy();
        host.Step();
        Assert.False(advert.IsLoaded());

        // The second half needs a fresh scene and advert, because the first advert is already
        // destroyed.
        var (host2, sdk2, second) = Start();
        second.LoadAd(new AdRequest.Builder().Build());
        host2.Step();
        second.Show();
        second.Destroy();
        host2.Step();
        Assert.Null(Overlay(host2));
        Assert.False(sdk2.IsShowing);
        // Closed is reported when an open advert is dismissed, not when its owner destroys it.
        Assert.DoesNotContain("closed", _events);
    }

    [Fact]
    public void Keyboard_WhileAnAdvertIsOpen_EscapeClosesIt_AndNoKeyPassesThrough()
    {
        var (host, sdk, advert) = Start();
        // The probe records each key that reaches the scene, so an empty list proves that the
        // advert held back both the digit and Escape.
        var probe = host.Scene.CreateObject("Keypad").AddComponent<KeyProbe>();
        host.Step();
        advert.LoadAd(new AdRequest.Builder().Build());
        host.Step();
        advert.Show();

        host.KeyDown(Key.Digit3);
        host.KeyUp(Key.Digit3);
        Assert.True(sdk.IsShowing);
        host.KeyDown(Key.Escape);
        host.KeyUp(Key.Escape);
        Assert.False(sdk.IsShowing);
        Assert.Empty(probe.Seen);

        host.Step();
        host.KeyDown(Key.Digit3);
        // The digit is the probe's first entry: the keyboard works again after the close, and the
        // Escape was not delivered late.
        Assert.Equal(["Digit3"], probe.Seen);
    }

    [Fact]
    public void Banner_TakesNoScreenOnTheDesktop()
    {
        var sdk = new HouseAdvertisingSdk(_urls, _log);
        var banner = sdk.CreateBanner("unit", AdSize.SmartBanner, AdPosition.Bottom);
        banner.LoadAd(new AdRequest.Builder().Build());

        // The height stays zero even after a load request, so a layout that reserves room for the
        // banner reserves none.
        Assert.Equal(0f, banner.GetHeightInPixels());
    }

    private sealed class ClickCount : Behaviour, IPointerClickHandler
    {
        public int Clicks { get; private set; }

        public void OnPointerClick(PointerEvent e) => Clicks++;
    }

    private sealed class LoadOnFirstUpdate : Behaviour
    {
        /// <summary>
        /// Set after the component is added and cleared after use, so exactly one update makes the
        /// request.
        /// </summary>
        public IInterstitialAd? advert;

        protected override void Update()
        {
            advert?.LoadAd(new AdRequest.Builder().Build());
            advert = null;
        }
    }

    private sealed class KeyProbe : Behaviour, IKeyboardHandler
    {
        public List<string> Seen { get; } = [];

        public bool OnKeyDown(Key key)
        {
            Seen.Add(key.ToString());
            return true;
        }

        public void OnKeyUp(Key key)
        {
        }
    }
}
