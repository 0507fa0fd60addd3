using Pointwright.Runtime;

namespace Pointwright.Desktop.Ads;

/// <summary>
/// Runs the adverts' load steps in the scene's frames: a load asked for in one frame (or between
/// frames) completes in the next frame or later, never inside the request.
/// </summary>
internal sealed class HouseAdvertPump : Behaviour
{
    private const string ObjectName = "HouseAdvertPump";

    private readonly List<(HouseInterstitial Advert, long Frame)> _pending = [];

    /// <summary>The pump of a scene, made on first use.</summary>
    public static HouseAdvertPump In(Scene scene) =>
        scene.FindFirst<HouseAdvertPump>() ?? scene.CreateObject(ObjectName).AddComponent<HouseAdvertPump>();

    public void Schedule(HouseInterstitial advert) => _pending.Add((advert, Scene.FrameCount));

    protected override void Update()
    {
        for (var i = 0; i < _pending.Count; i++)
        {
            var (advert, frame) = _pending[i];
            if (Scene.FrameCount > frame)
            {
                _pending.RemoveAt(i);
                i--;
                advert.CompleteLoad();
            }
        }
    }
}
