/*
 * Lets a test play the advertising network's part: interstitials the program creates are kept in
 * creation order, and the test sets their load state and raises their events by hand. The steps
 * are not linked. Raising Loaded leaves HasLoaded as it was, and Show raises neither Opening nor
 * Closed, so a test must perform each step it wants the program to see. Banners come from the
 * silent SDK and are not recorded.
 */
namespace Pointwright.Tests.Support;

/// <summary>An advertising SDK that records what it was asked and loads adverts when told to.</summary>
public sealed class FakeAdvertisingSdk : IAdvertisingSdk
{
    private readonly List<FakeInterstitial> _interstitials = [];

    public List<string> InitializedWith { get; } = [];

    public IReadOnlyList<FakeInterstitial> Interstitials => _interstitials;

    public void Initialize(string appId) => InitializedWith.Add(appId);

    public IInterstitialAd CreateInterstitial(string adUnitId)
    {
        var ad = new FakeInterstitial(adUnitId);
        _interstitials.Add(ad);
        return ad;
    }

    public IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position) =>
        new SilentAdvertisingSdk().CreateBanner(adUnitId, size, position);

    public sealed class FakeInterstitial(string adUnitId) : IInterstitialAd
    {
        public event Action? Loaded;

        public event Action<string>? FailedToLoad;

        public event Action? Opening;

        public event Action? Closed;

        public event Action? LeavingApplication;

        public string AdUnitId { get; } = adUnitId;

        public AdRequest? Request { get; private set; }

        public bool HasLoaded { get; set; }

        public int ShowCount { get; private set; }

        public bool IsDestroyed { get; private set; }

        /// <summary>
        /// Only the latest request is kept, and no event follows; the advert stays unloaded until
        /// the test sets HasLoaded.
        /// </summary>
        public void LoadAd(AdRequest request) => Request = request;

        public bool IsLoaded() => HasLoaded;

        public void Show() => ShowCount++;

        public void Destroy() => IsDestroyed = true;

        public void RaiseLoaded() => Loaded?.Invoke();

        public void RaiseFailedToLoad(string message) => FailedToLoad?.Invoke(message);

        public void RaiseOpening() => Opening?.Invoke();

        public void RaiseClosed() => Closed?.Invoke();

        public void RaiseLeavingApplication() => LeavingApplication?.Invoke();
    }
}
