using System.Diagnostics;
using System.Globalization;
using Pointwright.Desktop.Input;
using Pointwright.Desktop.Window;
using Pointwright.Runtime;
using Pointwright.Runtime.Rendering;
using Pointwright.Runtime.Services;

namespace Pointwright.Desktop;

/// <summary>
/// The frame loop: the window's events into the scene, one frame of the scene, its display list
/// onto the window, then a wait: until the next frame while anything moves, else on the window
/// system until something happens, so a calculator left open on the table costs nothing.
/// </summary>
internal sealed class DesktopApp
{
    /// <summary>The longest frame the scene is told about: after a stall, time resumes rather than jumps.</summary>
    public const float MaxFrameSeconds = 0.1f;

    /// <summary>How often (in presented frames) the frame count is printed when the benchmark asks for it.</summary>
    private const int FrameCountEvery = 60;

    private readonly Scene _scene;
    private readonly SdlWindow _window;
    private readonly DesktopOptions _options;
    private readonly IDebugLog _log;
    private readonly Queue<InputEvent> _queue = new();
    private readonly EventPump _pump;
    private readonly InputRouter _router = new();
    private readonly WindowPainter _painter;
    private readonly FramePacer _pacer;
    private readonly DisplayList _list;
    private long _frame;
    private long _presented;

    // For the benchmark's frame rate while something moves: the time between two frames shown
    // with no wait for input between them, and how many such steps there were.
    private long _lastShown = -1;
    private long _movingSteps;
    private long _movingTicks;
    private int _unchangedFrames;
    private bool _finished;

    /// <summary>Takes over a scene whose first frame has run (see <see cref="StartUp"/>), the window to show it in and the window's painter.</summary>
    public DesktopApp(StartUp ready, SdlWindow window, WindowPainter painter, DesktopOptions options, IDebugLog log)
    {
        _scene = ready.Scene;
        _list = ready.FirstList;
        _window = window;
        _options = options;
        _log = log;
        _pump = new EventPump(window, _queue);
        _painter = painter;
        _painter.Use(ready.Atlases);
        _pacer = new FramePacer(FramePacer.RateFor(window.RefreshRate));
    }

    /// <summary>Runs frames until the window is closed, Ctrl+Q is pressed, <paramref name="stop"/> says so, or a requested screenshot is written.</summary>
    public void Run(Func<bool> stop)
    {
        _window.Show();
        _pump.Exposed = true;
        var seconds = _pacer.StartFrameAfterWait();

        // The first frame ran while the window opened; it is shown as it is where the window has
        // the size it was laid out for (a high-density screen has more pixels: lay it out again).
        var (width, height) = _window.PixelSize;
        if (width == (int)_scene.ScreenWidth && height == (int)_scene.ScreenHeight)
        {
            _frame++;
            Present();
            seconds = Wait();
        }
        else
        {
            _pump.Resized = true;
        }

        while (true)
        {
            _pump.Drain();
            if (_pump.QuitRequested || _router.QuitPressed || _finished || stop())
            {
                return;
            }

            Frame(seconds);
            if (_router.QuitPressed || _finished)
            {
                return;
            }

            seconds = Wait();
        }
    }

    /// <summary>How many frames were presented so far.</summary>
    public long Presented => _presented;

    private void Frame(float seconds)
    {
        // Nothing here is collected by force: a frame with nothing typed allocates nothing, and
        // one with a key allocates the effect it starts, so the collector has next to nothing to do.
        _frame++;
        // Input first, on the layout that was on screen when it was made: a new window size is
        // laid out only by this frame's update, and until then the scene's rectangles would mix
        // the new size with the old fit, so a click or key could land on a neighbour or nowhere.
        _router.Deliver(_queue, _scene, _window.PixelDensity);
        if (_pump.Resized)
        {
            _pump.Resized = false;
            var (width, height) = _window.PixelSize;
            if (width > 0 && height > 0)
            {
                _scene.SetScreenSize(width, height);
            }
        }

        _scene.Frame(Math.Clamp(seconds, 0f, MaxFrameSeconds));
        DisplayListBuilder.Build(_scene, _list);
        Present();
    }

    /// <summary>Draws the frame's display list (what changed of it), writes a screenshot that is due, and counts what was presented.</summary>
    private void Present()
    {
        var screenshot = _options.ScreenshotPath is { } path && _frame == _options.ScreenshotFrame ? path : null;
        var (w, h) = ((int)_scene.ScreenWidth, (int)_scene.ScreenHeight);
        var presented = _painter.Paint(_list, w, h, _pump.Exposed, screenshot, out var written);
        _pump.Exposed = false;
        _unchangedFrames = presented ? 0 : _unchangedFrames + 1;
        if (screenshot is not null)
        {
            if (written)
            {
                _log.Info($"screenshot of frame {_frame} written to {screenshot}");
            }
            else
            {
                _log.Error($"could not write the screenshot to {screenshot}");
            }

            _finished |= _options.ExitAfterScreenshot;
        }

        if (presented)
        {
            var now = Stopwatch.GetTimestamp();
            if (_lastShown >= 0)
            {
                _movingSteps++;
                _movingTicks += now - _lastShown;
            }

            _lastShown = now;
        }

        if (presented && ++_presented == 1 && _options.ReportFirstFrame)
        {
            // The benchmark times start-up up to this line.
            Console.Out.WriteLine("presented");
            Console.Out.Flush();
        }

        if (presented && _options.ReportFrameCount && _presented % FrameCountEvery == 0)
        {
            // The benchmark reads the CPU per frame between two of these lines, and the frame rate
            // while something moves: frames shown one after another, with no wait for input between.
            Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"presented {_presented} frames; moving {_movingSteps} in {Stopwatch.GetElapsedTime(0, _movingTicks).TotalMilliseconds:F1} ms"));
            Console.Out.Flush();
        }

        _finished |= _options.ExitAfterFrames > 0 && _presented >= _options.ExitAfterFrames;
    }

    /// <summary>Waits for the next frame; returns the frame time it is to be told.</summary>
    private float Wait()
    {
        if (_queue.Count > 0)
        {
            // Input is still queued behind a release: the next frame takes it at once.
            return _pacer.StartFrame();
        }

        if (IsIdle)
        {
            _lastShown = -1;
            Report("idle");
            while (!_pump.Wait(-1))
            {
            }

            Report("awake");
            return _pacer.StartFrameAfterWait();
        }

        for (var ms = _pacer.MillisecondsToNextFrame(); ms > 0 && !_pump.QuitRequested; ms = _pacer.MillisecondsToNextFrame())
        {
            _pump.Wait(ms);
        }

        return _pacer.StartFrame();
    }

    private void Report(string line)
    {
        if (_options.ReportIdle)
        {
            Console.Out.WriteLine(line);
            Console.Out.Flush();
        }
    }

    /// <summary>
    /// Nothing moves and nothing is due: no tween, routine, held pointer or key, nothing queued, and
    /// the last two frames drew nothing new. A screenshot still to take keeps the frames coming.
    /// </summary>
    private bool IsIdle =>
        _unchangedFrames >= 2 && !_scene.IsAnimating && _queue.Count == 0 && !_pump.Exposed && !_pump.Resized &&
        !(_options.ScreenshotPath is not null && _frame < _options.ScreenshotFrame);
}
