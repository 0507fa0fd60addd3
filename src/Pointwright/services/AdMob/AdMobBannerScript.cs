using Pointwright.App.Core;

namespace Pointwright.App.Services.AdMob;

/// <summary>
/// Initialises the advertising SDK when the scene starts. The bottom banner and its re-fit of the
/// screen belong to the advert frequency side, in another part of this partial class.
/// </summary>
public sealed partial class AdMobBannerScript : Behaviour
{
    // The banner operation (RequestBanner), the banner handle smartBannerView and the fitter
    // reference uIInitialFitter go in AdMobBannerScript.Banner.cs, next to the frequency rule.
    protected override void Start() => Scene.Services.Ads.Initialize(GameConfig.Instance.AppID_Android);
}
