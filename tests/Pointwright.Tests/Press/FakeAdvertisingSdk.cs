/*
 * Stands in for the advertising SDK without any network or callbacks. CreateInterstitial hands out
 * a FakeInterstitial and keeps it in a list, so tests can reach the latest one and add up the
 * showings, while banners are neither recorded nor counted.
 */
namespace PointwrightTests.Press;

/// <summary>An advertising SDK whose full-screen adverts load at once (unless told not to) and count their showings.</summary>
internal sealed class FakeAdvertisingSdk : IAdvertisingSdk
{
    public List<FakeInterstitial> Interstitials { get; } = [];

    public bool AdvertsLoad { get; set; } = true;

    public int Shown => Interstitials.Sum(static i => i.ShowCount);

    public void Initialize(string appId)
    {
    }

    public IInterstitialAd CreateInterstitial(string adUnitId)
    {
        var ad = new FakeInterstitial(this);
        Interstitials.Add(ad);
        return ad;
    }

    public IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position) => new FakeBanner();

    internal sealed class FakeInterstitial(FakeAdvertisingSdk sdk) : IInterstitialAd
    {
        /// <summary>
        /// The empty accessors drop the handlers, so no callback reaches the app and code under
        /// test has to ask IsLoaded instead.
        /// </summary>
        public event Action? Loaded { add { } remove { } }

        public event Action<string>? FailedToLoad { add { } remove { } }

        public event Action? Opening { add { } remove { } }

        public event Action? Closed { add { } remove { } }

        public event Action? LeavingApplication { add { } remove { } }

        public int ShowCount { get; private set; }

        public bool IsDestroyed { get; private set; }

        public void LoadAd(AdRequest request)
        {
        }

        /// <summary>
        /// Reads the SDK's switch at the time of the call, so changing AdvertsLoad also affects
        /// adverts created earlier. A destroyed advert stays unloaded whatever the switch says.
        /// </summary>
        public bool IsLoaded() => sdk.AdvertsLoad && !IsDestroyed;

        /// <summary>
        /// Counts the call even if IsLoaded is false, so a showing that skipped that check would
        /// still be seen by a test.
        /// </summary>
        public void Show() => ShowCount++;

        public void Destroy() => IsDestroyed = true;
    }

    internal sealed class FakeBanner : IBannerView
    {
        public float Height { get; set; } = 150f;

        public void LoadAd(AdRequest request)
        {
        }

        public float GetHeightInPixels() => Height;

        public void Destroy()
        {
        }
    }
}
