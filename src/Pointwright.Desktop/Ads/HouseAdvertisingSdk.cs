using Pointwright.Runtime;
using Pointwright.Runtime.Services;

namespace Pointwright.Desktop.Ads;

/// <summary>
/// The desktop's advertising SDK. The desktop reaches no ad network, so its full-screen adverts
/// are our own: a house advert for the two sibling apps, drawn over the calculator with a close
/// button. An advert "loads" in a step that runs in a later frame of the scene it serves, as a
/// network's would, and fires the same five events. There is no banner on the desktop.
/// </summary>
internal sealed class HouseAdvertisingSdk : IAdvertisingSdk
{
    private readonly Func<Scene?> _sceneOf;
    private readonly bool _hasAdvert;
    private HouseInterstitial? _shown;

    /// <param name="opener">Opens a sibling app's store page from the advert.</param>
    /// <param name="log">Where the SDK notes what it does.</param>
    /// <param name="sceneOf">The scene the adverts load in and show over; by default the current one.</param>
    /// <param name="hasAdvert">Whether there is an advert to serve; without one every load fails.</param>
    public HouseAdvertisingSdk(IUrlOpener opener, IDebugLog log, Func<Scene?>? sceneOf = null, bool hasAdvert = true)
    {
        Opener = opener;
        Log = log;
        _sceneOf = sceneOf ?? (static () => Scene.Current);
        _hasAdvert = hasAdvert;
    }

    internal IUrlOpener Opener { get; }

    internal IDebugLog Log { get; }

    /// <summary>The application identifier the app initialised the SDK with, or null before.</summary>
    public string? AppId { get; private set; }

    /// <summary>Whether a full-screen advert is open.</summary>
    public bool IsShowing => _shown is not null;

    public void Initialize(string appId) => AppId = appId;

    public IInterstitialAd CreateInterstitial(string adUnitId) => new HouseInterstitial(this, adUnitId);

    public IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position) => new NoBanner();

    /// <summary>
    /// Closes the open advert, as its close button does; the desktop loop calls it on Escape.
    /// Returns whether an advert was open.
    /// </summary>
    public bool Close()
    {
        if (_shown is not { } shown)
        {
            return false;
        }

        shown.Close();
        return true;
    }

    internal Scene? SceneNow() => _sceneOf();

    internal bool HasAdvert => _hasAdvert;

    internal void Opened(HouseInterstitial advert) => _shown = advert;

    internal void Ended(HouseInterstitial advert)
    {
        if (ReferenceEquals(_shown, advert))
        {
            _shown = null;
        }
    }

    /// <summary>The desktop has no banner: it never takes any of the screen.</summary>
    private sealed class NoBanner : IBannerView
    {
        public void LoadAd(AdRequest request)
        {
        }

        public float GetHeightInPixels() => 0f;

        public void Destroy()
        {
        }
    }
}
