
/*
 * Follows an interstitial advert from the SDK's start through request and display to its events,
 * with a fake SDK that records what the app does to it. The fixture receives the same fake that
 * the tests inspect, and AdMobInterstitialManager keeps the time of the last display. Adverts are
 * requested either through the facade or by playing a calculation up to the dealer choice.
 */
using Pointwright.App.Core;
using Pointwright.Tests.Support;

namespace Pointwright.Tests.Services;

public sealed class AdMobInterstitialTests
{
    private readonly FakeAdvertisingSdk _ads = new();
    private readonly CoreSceneFixture _app;

    public AdMobInterstitialTests() => _app = new CoreSceneFixture(_ads);

    /// <summary>
    /// Nothing is called here: building the fixture starts the scene, and that alone must
    /// initialise the SDK exactly once.
    /// </summary>
    [Fact]
    public void SceneStart_InitialisesTheSdkWithTheAndroidApplicationId() =>
        Assert.Equal([GameConfig.Instance.AppID_Android], _ads.InitializedWith);

    [Fact]
    public void Request_LoadsTheAndroidAdUnitWithEveryTestDevice()
    {
        _app.AdMobFacade.RequestInterstitial();

        var ad = Assert.Single(_ads.Interstitials);
        Assert.Equal(GameConfig.Instance.InterstitialAdUnitID_Android, ad.AdUnitId);
        Assert.Equal(GameConfig.Instance.TestDeviceIDs, ad.Request?.TestDevices);
        Assert.Same(ad, _app.Interstitial.interstitial);
    }

    [Fact]
    public void TwoCalculationsInARow_ReplaceTheFirstAdvert()
    {
        CalculateUpToTheDealerChoice();
        _app.Press(GameEnum.OperatorButton.POS_OPTION5);
        Assert.Single(_ads.Interstitials);

        // A second calculation, as after the delete-all reset.
        CurrentSceneManager.Instance.Reset();
        CoreSceneFixture.MainText = "";
        _app.Settle();
        // No dealer key follows this time, so the second advert comes from reaching the dealer
        // choice, not from leaving it. The first must be destroyed when it is replaced.
        CalculateUpToTheDealerChoice();

        Assert.Equal(2, _ads.Interstitials.Count);
        Assert.True(_ads.Interstitials[0].IsDestroyed);
        Assert.False(_ads.Interstitials[1].IsDestroyed);
        Assert.Same(_ads.Interstitials[1], _app.Interstitial.interstitial);
    }

    /// <summary>
    /// Covers two cases: a call before any request, when there is no advert yet, and one after a
    /// request whose advert has not loaded.
    /// </summary>
    [Fact]
    public void Show_BeforeTheAdvertHasLoaded_ShowsNothingAndKeepsTheLastTime()
    {
        var before = AdMobInterstitialManager.Instance.LastShowAdTime;
        _app.AdMobFacade.ShowInterstitialAds();
        _app.AdMobFacade.RequestInterstitial();

        _app.AdMobFacade.ShowInterstitialAds();

        Assert.Equal(0, _ads.Interstitials[0].ShowCount);
        Assert.Equal(before, AdMobInterstitialManager.Instance.LastShowAdTime);
    }

    [Fact]
    public void Show_OfALoadedAdvert_ShowsItAndRecordsTheTime()
    {
        _app.AdMobFacade.RequestInterstitial();
        _ads.Interstitials[0].HasLoaded = true;
        // Moves the clock away from its starting value, so the recorded time can only come from
        // the moment of display.
        _app.Clock.Advance(TimeSpan.FromMinutes(5));

        _app.AdMobFacade.ShowInterstitialAds();

        Assert.Equal(1, _ads.Interstitials[0].ShowCount);
        Assert.Equal(_app.Clock.GetUtcNow().UtcDateTime, AdMobInterstitialManager.Instance.LastShowAdTime);
        // Checked on its own because DateTime equality ignores the kind.
        Assert.Equal(DateTimeKind.Utc, AdMobInterstitialManager.Instance.LastShowAdTime.Kind);
    }

    [Fact]
    public void AdvertEvents_EachWriteOneLogLine()
    {
        _app.AdMobFacade.RequestInterstitial();
        var ad = _ads.Interstitials[0];

        ad.RaiseLoaded();
        ad.RaiseFailedToLoad("No fill");
        ad.RaiseOpening();
        ad.RaiseClosed();
        ad.RaiseLeavingApplication();

        Assert.Equal(
            [
                "HandleAdLoaded event received",
                "HandleFailedToReceiveAd event received with message: No fill",
                "HandleAdOpened event received",
                "HandleAdClosed event received",
                "HandleAdLeavingApplication event received",
            ],
            _app.Log.Infos);
    }

    /// <summary>
    /// Five han is a limit hand whose points don't depend on fu, so the confirm key skips the fu
    /// step and goes straight to the dealer choice.
    /// </summary>
    private void CalculateUpToTheDealerChoice()
    {
        _app.Type("5");
        _app.Press(GameEnum.FigureButton.POS_OPTION2);
        Assert.Equal(GameEnum.GameScene.SELECT_PARENT_OR_CHILD, CoreSceneFixture.CurrentScene);
    }
}
