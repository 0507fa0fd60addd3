using Pointwright.App.Core;

namespace Pointwright.App.Services.AdMob;

/// <summary>
/// One full-screen advert per calculation: requested when the dealer choice is reached, shown at
/// the end of a restart when the frequency rule allowed it.
/// </summary>
public sealed class AdMobInterstitialScript : Behaviour
{
    /// <summary>The advert of the current request, or none before the first.</summary>
    public IInterstitialAd? interstitial { get; set; }

    /// <summary>Replaces the previous advert, loaded or not, with a new request.</summary>
    public void RequestInterstitial()
    {
        interstitial?.Destroy();
        var config = GameConfig.Instance;
        interstitial = Scene.Services.Ads.CreateInterstitial(config.InterstitialAdUnitID_Android);
        interstitial.Loaded += HandleOnAdLoaded;
        interstitial.FailedToLoad += HandleOnAdFailedToLoad;
        interstitial.Opening += HandleOnAdOpened;
        interstitial.Closed += HandleOnAdClosed;
        interstitial.LeavingApplication += HandleOnAdLeavingApplication;

        var request = new AdRequest.Builder();
        foreach (var device in config.TestDeviceIDs)
        {
            request.AddTestDevice(device);
        }

        interstitial.LoadAd(request.Build());
    }

    /// <summary>Shows the advert if it has loaded; the spacing of adverts counts from one actually shown.</summary>
    public void ShowInterstitialAds()
    {
        if (interstitial is null || !interstitial.IsLoaded())
        {
            return;
        }

        AdMobInterstitialManager.Instance.LastShowAdTime = Scene.Services.Clock.GetUtcNow().UtcDateTime;
        interstitial.Show();
    }

    // The SDK may call these from its own thread: they touch no state, they only log.
    private void HandleOnAdLoaded() => Log("HandleAdLoaded event received");

    private void HandleOnAdFailedToLoad(string message) => Log("HandleFailedToReceiveAd event received with message: " + message);

    private void HandleOnAdOpened() => Log("HandleAdOpened event received");

    private void HandleOnAdClosed() => Log("HandleAdClosed event received");

    private void HandleOnAdLeavingApplication() => Log("HandleAdLeavingApplication event received");

    private void Log(string line) => Scene.Services.Log.Info(line);
}
