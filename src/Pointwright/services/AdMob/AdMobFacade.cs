namespace Pointwright.App.Services.AdMob;

/// <summary>The input flow's and the effects' door to the full-screen adverts.</summary>
public sealed class AdMobFacade : Behaviour
{
    public AdMobInterstitialScript? adMobInterstitialScript { get; set; }

    /// <summary>Starts loading an advert, so that it is ready when the user restarts.</summary>
    public void RequestInterstitial() => Script.RequestInterstitial();

    public void ShowInterstitialAds() => Script.ShowInterstitialAds();

    private AdMobInterstitialScript Script =>
        adMobInterstitialScript ?? throw new InvalidOperationException(nameof(adMobInterstitialScript) + " is not wired");
}
