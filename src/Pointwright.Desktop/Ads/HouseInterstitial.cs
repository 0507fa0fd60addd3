using Pointwright.Runtime;
using Pointwright.Runtime.Services;

namespace Pointwright.Desktop.Ads;

/// <summary>One house advert: requested, loaded in a later frame, shown as an overlay, closed.</summary>
internal sealed class HouseInterstitial : IInterstitialAd
{
    private readonly HouseAdvertisingSdk _sdk;
    private State _state = State.New;
    private Scene? _scene;
    private SceneObject? _overlay;

    public HouseInterstitial(HouseAdvertisingSdk sdk, string adUnitId)
    {
        _sdk = sdk;
        AdUnitId = adUnitId;
    }

    private enum State
    {
        New,
        Loading,
        Loaded,
        Failed,
        Showing,
        Closed,
        Destroyed,
    }

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Opening;

    public event Action? Closed;

    public event Action? LeavingApplication;

    public string AdUnitId { get; }

    /// <summary>
    /// Starts loading. The load completes in a later frame of the scene, never inside this call;
    /// an advert asked to load again while it loads, or once shown, stays as it is.
    /// </summary>
    public void LoadAd(AdRequest request)
    {
        if (_state is not (State.New or State.Failed))
        {
            return;
        }

        _scene = _sdk.SceneNow();
        if (_scene is null)
        {
            _sdk.Log.Error("house advert: no scene to load the advert in");
            return;
        }

        _state = State.Loading;
        HouseAdvertPump.In(_scene).Schedule(this);
    }

    public bool IsLoaded() => _state == State.Loaded;

    /// <summary>Shows the loaded advert over everything; does nothing unless it has loaded.</summary>
    public void Show()
    {
        if (_state != State.Loaded || _scene is null)
        {
            return;
        }

        _state = State.Showing;
        _overlay = HouseAdvertOverlay.Build(_scene, this);
        _sdk.Opened(this);
        Opening?.Invoke();
    }

    /// <summary>Removes the advert, shown or not, without the closed event.</summary>
    public void Destroy()
    {
        RemoveOverlay();
        _state = State.Destroyed;
    }

    /// <summary>The load step, run by the scene's pump in a frame after the request.</summary>
    internal void CompleteLoad()
    {
        if (_state != State.Loading)
        {
            return;
        }

        if (_sdk.HasAdvert)
        {
            _state = State.Loaded;
            Loaded?.Invoke();
        }
        else
        {
            _state = State.Failed;
            FailedToLoad?.Invoke("no house advert to serve");
        }
    }

    /// <summary>The close button, or Escape through the SDK.</summary>
    internal void Close()
    {
        if (_state != State.Showing)
        {
            return;
        }

        RemoveOverlay();
        _state = State.Closed;
        Closed?.Invoke();
    }

    /// <summary>A sibling app's store button: the page opens outside the app; the advert stays until closed.</summary>
    internal void OpenStore(string url)
    {
        if (_state != State.Showing || url.Length == 0)
        {
            return;
        }

        LeavingApplication?.Invoke();
        _sdk.Opener.Open(url);
    }

    private void RemoveOverlay()
    {
        _sdk.Ended(this);
        if (_overlay is { IsDestroyed: false } overlay)
        {
            // Hidden at once so it takes no more touches; the scene removes it at the end of a frame.
            overlay.SetActive(false);
            overlay.Scene.Destroy(overlay);
        }

        _overlay = null;
    }
}
