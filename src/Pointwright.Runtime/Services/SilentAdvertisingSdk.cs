/*
 * Answers each advertising call at once without loading, showing or reporting anything. The
 * factory methods ignore their arguments and return a new stateless object per call, so callers
 * can use the result without a null check.
 */
namespace Pointwright.Runtime.Services;

/// <summary>An advertising SDK with no network: adverts never load, banners have no height.</summary>
public sealed class SilentAdvertisingSdk : IAdvertisingSdk
{
    public void Initialize(string appId)
    {
    }

    public IInterstitialAd CreateInterstitial(string adUnitId) => new Interstitial();

    public IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position) => new Banner();

    private sealed class Interstitial : IInterstitialAd
    {
        /// <summary>
        /// Empty accessors drop the handler, so no subscriber is held or called; code that waits
        /// for Closed after Show would wait without end.
        /// </summary>
        public event Action? Loaded { add { } remove { } }

        public event Action<string>? FailedToLoad { add { } remove { } }

        public event Action? Opening { add { } remove { } }

        public event Action? Closed { add { } remove { } }

        public event Action? LeavingApplication { add { } remove { } }

        public void LoadAd(AdRequest request)
        {
        }

        public bool IsLoaded() => false;

        public void Show()
        {
        }

        public void Destroy()
        {
        }
    }

    private sealed class Banner : IBannerView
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
