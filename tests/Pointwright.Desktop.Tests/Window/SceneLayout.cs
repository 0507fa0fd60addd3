using Pointwright.Runtime;
using Pointwright.Runtime.Services;

namespace Pointwright.Desktop.Tests.Window;

/// <summary>
/// Where a scene puts its objects on a screen of a given size, found by running the same scene
/// headlessly for a few frames: what a window test needs to know where to click and look.
/// </summary>
public static class SceneLayout
{
    public static HeadlessHost Run(Func<SceneServices, Scene> build, int width, int height, int frames = 3)
    {
        var host = new HeadlessHost(build(new SceneServices()), width, height);
        host.Frames(frames);
        return host;
    }

    /// <summary>The screen rectangle of the object at a path; fails when the scene has none there.</summary>
    public static RectF RectOf(this HeadlessHost host, string path) =>
        (host.Scene.FindByPath(path) ?? throw new InvalidOperationException($"The scene has no object at {path}.")).ScreenRect;
}
