using Pointwright.App.Core;
using Pointwright.App.Layout;

namespace Pointwright.App.Services.AdMob;

public sealed partial class AdMobBannerScript
{
    /// <summary>The banner at the bottom of the screen, or none until one is requested.</summary>
    public IBannerView? smartBannerView { get; set; }

    public UIInitialFitter? uIInitialFitter { get; set; }

    /// <summary>
    /// Places a full-width banner at the bottom and lays the screen out above it at once. Nothing
    /// in the app asks for one by default (the desktop program shows no banner).
    /// </summary>
    public void RequestBanner()
    {
        var config = GameConfig.Instance;

        // A second request replaces the first banner rather than stacking another one over it.
        smartBannerView?.Destroy();
        smartBannerView = Scene.Services.Ads.CreateBanner(config.BannerAdUnitID_Android, AdSize.SmartBanner, AdPosition.Bottom);
        var request = new AdRequest.Builder();
        foreach (var device in config.TestDeviceIDs)
        {
            request.AddTestDevice(device);
        }

        smartBannerView.LoadAd(request.Build());
        CurrentScreenUISizeManager.Instance.BannerAdHeight = smartBannerView.GetHeightInPixels();
        Fitter.InitialFitUI();
    }

    private UIInitialFitter Fitter =>
        uIInitialFitter ?? throw new InvalidOperationException(nameof(uIInitialFitter) + " is not wired");
}
