
/*
 * Checks that a banner appears only on request, takes its height from the screen's layout, and
 * replaces the one before it. Each test passes a BannerSdk to a CalculatorScreen, drives the
 * scene's AdMobBannerScript, then reads the banners the SDK handed out and the sizes held by
 * CurrentScreenUISizeManager. That manager and GameConfig are reached through static instances, so
 * the screen must be built before they are read.
 */
using Pointwright.App.Core;
using Pointwright.App.Services.AdMob;
using Pointwright.Tests.Support;

namespace Pointwright.Tests.Adverts;

public sealed class BannerTests
{
    [Fact]
    public void NoBanner_IsRequestedByDefault()
    {
        var ads = new BannerSdk(150f);
        var screen = new CalculatorScreen(ads: ads);
        // Lets a second of scene time pass, so a request made shortly after start-up would be
        // caught too.
        screen.Host.Advance(1f);

        Assert.Empty(ads.Banners);
        Assert.Equal(0f, CurrentScreenUISizeManager.Instance.BannerAdHeight);
        Assert.Equal(1920f, CurrentScreenUISizeManager.Instance.CurrentScreenHeight);
    }

    [Fact]
    public void RequestBanner_PlacesItAtTheBottom_AndLaysTheScreenOutAboveItAtOnce()
    {
        var ads = new BannerSdk(150f);
        var screen = new CalculatorScreen(ads: ads);
        // Taken before the request, as the layout moves the key and the old position could not be
        // read afterwards.
        var keypadBottom = screen.Key("0").ScreenRect.Bottom;

        // No host step follows, so the asserts below hold only if the request itself redoes the
        // layout: 1920 - 150 = 1770.
        screen.Scene.FindFirst<AdMobBannerScript>()!.RequestBanner();

        var banner = Assert.Single(ads.Banners);
        Assert.Equal((GameConfig.Instance.BannerAdUnitID_Android, AdSize.SmartBanner, AdPosition.Bottom), (banner.AdUnitId, banner.Size, banner.Position));
        Assert.Equal(GameConfig.Instance.TestDeviceIDs, banner.Request!.TestDevices);
        Assert.Equal(150f, CurrentScreenUISizeManager.Instance.BannerAdHeight);
        Assert.Equal(1770f, CurrentScreenUISizeManager.Instance.CurrentScreenHeight);
        Assert.True(screen.Key("0").ScreenRect.Bottom <= keypadBottom - 100f);
    }

    [Fact]
    public void SecondRequest_ReplacesTheFirstBanner()
    {
        var ads = new BannerSdk(150f);
        var screen = new CalculatorScreen(ads: ads);
        var script = screen.Scene.FindFirst<AdMobBannerScript>()!;

        script.RequestBanner();
        script.RequestBanner();

        Assert.Equal(2, ads.Banners.Count);
        Assert.True(ads.Banners[0].IsDestroyed);
        Assert.False(ads.Banners[1].IsDestroyed);
        Assert.Same(ads.Banners[1], script.smartBannerView);
    }

    /// <summary>The fake SDK with banners of a fixed height that remember how they were made.</summary>
    private sealed class BannerSdk(float height) : IAdvertisingSdk
    {
        /// <summary>
        /// App start-up and interstitials go to the shared fake; only banner creation is handled
        /// here.
        /// </summary>
        private readonly FakeAdvertisingSdk _adverts = new();

        public List<Banner> Banners { get; } = [];

        public void Initialize(string appId) => _adverts.Initialize(appId);

        public IInterstitialAd CreateInterstitial(string adUnitId) => _adverts.CreateInterstitial(adUnitId);

        public IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position)
        {
            var banner = new Banner(adUnitId, size, position, height);
            Banners.Add(banner);
            return banner;
        }
    }

    private sealed class Banner(string adUnitId, AdSize size, AdPosition position, float height) : IBannerView
    {
        public string AdUnitId { get; } = adUnitId;

        public AdSize Size { get; } = size;

        public AdPosition Position { get; } = position;

        /// <summary>
        /// Stays null until LoadAd runs, so reading it also proves that the banner was loaded.
        /// </summary>
        public AdRequest? Request { get; private set; }

        public bool IsDestroyed { get; private set; }

        public void LoadAd(AdRequest request) => Request = request;

        public float GetHeightInPixels() => height;

        public void Destroy() => IsDestroyed = true;
    }
}
