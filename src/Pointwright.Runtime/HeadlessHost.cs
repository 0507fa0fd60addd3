using Pointwright.Runtime.Input;
using Pointwright.Runtime.Rendering;

namespace Pointwright.Runtime;

/// <summary>
/// Runs a scene without a window: a manual clock, a settable screen size, pointer events at
/// screen coordinates, and the display list of the last frame. It never sleeps; time moves
/// only when a test steps it.
/// </summary>
public sealed class HeadlessHost
{
    /// <summary>The frame step used when none is given: 1/64 s, exact in binary.</summary>
    public const float DefaultStep = 1f / 64f;

    private readonly DisplayList _displayList = new();

    public HeadlessHost(Scene scene, float width = 1080f, float height = 1920f)
    {
        Scene = scene;
        scene.SetScreenSize(width, height);
        scene.Load();
    }

    public Scene Scene { get; }

    /// <summary>What the last frame drew.</summary>
    public DisplayList LastDisplayList => _displayList;

    /// <summary>Runs one frame of <paramref name="deltaTime"/> seconds and builds its display list.</summary>
    public void Step(float deltaTime = DefaultStep)
    {
        Scene.Frame(deltaTime);
        DisplayListBuilder.Build(Scene, _displayList);
    }

    /// <summary>
    /// Runs frames of <paramref name="step"/> seconds, the last one shortened to fit, so that exactly
    /// <paramref name="seconds"/> of frame time pass; float noise never adds a sliver of a frame.
    /// </summary>
    public void Advance(float seconds, float step = DefaultStep)
    {
        if (seconds <= 0f)
        {
            return;
        }

        var frames = Math.Max(1, (int)Math.Ceiling((seconds / (double)step) - 1e-4));
        for (var i = 1; i < frames; i++)
        {
            Step(step);
        }

        Step((float)(seconds - ((frames - 1) * (double)step)));
    }

    /// <summary>Runs <paramref name="count"/> frames.</summary>
    public void Frames(int count, float step = DefaultStep)
    {
        for (var i = 0; i < count; i++)
        {
            Step(step);
        }
    }

    public void SetScreenSize(float width, float height) => Scene.SetScreenSize(width, height);

    public void PointerDown(float x, float y, int pointerId = 0) => Scene.PointerDown(pointerId, x, y);

    public void PointerUp(float x, float y, int pointerId = 0) => Scene.PointerUp(pointerId, x, y);

    public void PointerMove(float x, float y, int pointerId = 0) => Scene.PointerMove(pointerId, x, y);

    /// <summary>The mouse wheel turned at a point: notches, positive away from the user.</summary>
    public void Scroll(float x, float y, float delta) => Scene.Scroll(x, y, delta);

    /// <summary>Down and up at the same place between two frames.</summary>
    public void Tap(float x, float y, int pointerId = 0)
    {
        PointerDown(x, y, pointerId);
        PointerUp(x, y, pointerId);
    }

    /// <summary>Taps the centre of an object's rectangle on screen.</summary>
    public void Tap(SceneObject target, int pointerId = 0)
    {
        var r = target.ScreenRect;
        Tap(r.CenterX, r.CenterY, pointerId);
    }

    public void KeyDown(Key key) => Scene.KeyDown(key);

    public void KeyUp(Key key) => Scene.KeyUp(key);

    /// <summary>The application goes to the background.</summary>
    public void Pause() => Scene.SetPaused(true);

    /// <summary>The application comes back.</summary>
    public void Resume() => Scene.SetPaused(false);
}
