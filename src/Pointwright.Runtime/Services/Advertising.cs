namespace Pointwright.Runtime.Services;

/// <summary>A mobile advertising SDK's shape: initialisation, full-screen adverts and a bottom banner.</summary>
public interface IAdvertisingSdk
{
    void Initialize(string appId);

    IInterstitialAd CreateInterstitial(string adUnitId);

    IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position);
}

/// <summary>A full-screen advert and its five events.</summary>
public interface IInterstitialAd
{
    event Action? Loaded;

    /// <summary>Loading failed, with the SDK's message.</summary>
    event Action<string>? FailedToLoad;

    event Action? Opening;

    event Action? Closed;

    event Action? LeavingApplication;

    void LoadAd(AdRequest request);

    bool IsLoaded();

    void Show();

    void Destroy();
}

/// <summary>A banner placed at an edge of the screen.</summary>
public interface IBannerView
{
    void LoadAd(AdRequest request);

    /// <summary>The banner's height in screen pixels, 0 before it has a size.</summary>
    float GetHeightInPixels();

    void Destroy();
}

public enum AdSize
{
    /// <summary>The full-width adaptive banner.</summary>
    SmartBanner,
}

public enum AdPosition
{
    Bottom,
}

/// <summary>An advert request, with the devices that must be served test adverts.</summary>
public sealed class AdRequest
{
    private AdRequest(IReadOnlyList<string> testDevices) => TestDevices = testDevices;

    public IReadOnlyList<string> TestDevices { get; }

    /// <summary>Builds a request, adding test devices one by one.</summary>
    public sealed class Builder
    {
        private readonly List<string> _devices = [];

        public Builder AddTestDevice(string deviceId)
        {
            _devices.Add(deviceId);
            return this;
        }

        public AdRequest Build() => new(_devices.ToArray());
    }
}
