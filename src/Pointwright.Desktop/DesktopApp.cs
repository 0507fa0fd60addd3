using System.Numerics;
using Pointwright.Desktop.Ads;
using Pointwright.Desktop.Fonts;
using Pointwright.Desktop.Input;
using Pointwright.Desktop.Rendering;
using Pointwright.Runtime;
using Pointwright.Runtime.Rendering;
using Pointwright.Runtime.Services;
using Raylib_cs;

namespace Pointwright.Desktop;

/// <summary>One frame of the program: input and window state into the scene, the scene into a display list, the list onto the screen.</summary>
internal sealed class DesktopApp : IDisposable
{
    /// <summary>The longest frame the scene is told about: after a stall, time resumes rather than jumps.</summary>
    public const float MaxFrameSeconds = 0.1f;

    /// <summary>
    /// While the picture stays the same, it is still redrawn this often (in frames), so that a
    /// part of the window uncovered without a compositor does not stay blank for long.
    /// </summary>
    public const int IdleRedrawFrames = 30;

    private static readonly Color s_clear = new(0, 0, 0, 255);

    private readonly Scene _scene;
    private readonly DesktopOptions _options;
    private readonly IDebugLog _log;
    private readonly GlyphAtlasCache _atlases;
    private readonly DisplayListRenderer _renderer;
    private readonly DisplayList _list = new();
    private readonly PointerSampler _pointer = new();
    private readonly KeySampler _keys = new();
    private readonly KeyboardMap _keyboard = new();
    private readonly PauseTracker _pause = new();
    private readonly List<DrawCommand> _drawn = [];
    private long _frame;
    private long _drawnFrame;
    private long _presented;
    private int _unchangedFrames;
    private bool _forceDraw;
    private Vector2 _drawnSize;

    public DesktopApp(Scene scene, FontSet fonts, DesktopOptions options, IDebugLog log)
    {
        _scene = scene;
        _options = options;
        _log = log;
        _atlases = new GlyphAtlasCache(fonts);
        _renderer = new DisplayListRenderer(_atlases);
        _scene.SetScreenSize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        _scene.Load();
    }

    /// <summary>Set once the requested screenshot is written and the program is to exit after it.</summary>
    public bool Finished { get; private set; }

    /// <summary>Runs the scene for one frame of <paramref name="seconds"/> (clamped) and builds its display list.</summary>
    public void Update(float seconds)
    {
        _frame++;
        SampleInput(afterPoll: false);
        if (_pause.Update(Raylib.IsWindowMinimized(), Raylib.IsWindowFocused()) is { } paused)
        {
            _scene.SetPaused(paused);
            if (paused)
            {
                _keyboard.ReleaseAll(_scene);
            }
        }

        var size = new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (size != _scene.ScreenSize && size.X > 0 && size.Y > 0)
        {
            _scene.SetScreenSize(size.X, size.Y);
        }

        _pointer.Deliver(_scene);
        if (IsQuitChord(_keys.Pressed, static k => Raylib.IsKeyDown(k)))
        {
            Finished = true;
        }

        // An open house advert takes the presses; releases still reach the scene, so that a key
        // held when the advert opened does not stay down under it.
        var advertTookKeys = HouseAdvertKeyboard.Handle(_scene.Services.Ads, _keys.Pressed);
        _keyboard.Deliver(_scene, advertTookKeys ? [] : _keys.Pressed, _keys.Typed, static k => Raylib.IsKeyDown(k));
        _keys.Clear();
        _scene.Frame(Math.Clamp(seconds, 0f, MaxFrameSeconds));
        DisplayListBuilder.Build(_scene, _list);
    }

    /// <summary>
    /// Draws the display list, unless it is the one already on screen: a still picture is not
    /// drawn again every frame, which with software rendering would keep a core busy for nothing.
    /// </summary>
    public void Draw()
    {
        var screenshotDue = _options.ScreenshotPath is not null && _frame == _options.ScreenshotFrame;
        var same = SameAsDrawn();
        _unchangedFrames = same ? _unchangedFrames + 1 : 0;
        if (!screenshotDue && !_forceDraw && _frame - _drawnFrame < IdleRedrawFrames && same)
        {
            return;
        }

        _forceDraw = false;

        _drawnFrame = _frame;
        _drawnSize = _scene.ScreenSize;
        _drawn.Clear();
        _drawn.AddRange(_list.Commands);
        Raylib.BeginDrawing();

        // Draw in render pixels, the units the scene lays out in: raylib scales its drawing by
        // the window's DPI scale, which the display list has already taken into account.
        Rlgl.LoadIdentity();
        Raylib.ClearBackground(s_clear);
        _renderer.Draw(_list, Raylib.GetRenderHeight());
        if (screenshotDue && _options.ScreenshotPath is { } path)
        {
            WriteScreenshot(path);
        }

        Raylib.EndDrawing();
        _presented++;
        if (_presented == 1 && _options.ReportFirstFrame)
        {
            // The benchmark times start-up up to this line.
            Console.Out.WriteLine("presented");
            Console.Out.Flush();
        }

        if (_options.ExitAfterFrames > 0 && _presented >= _options.ExitAfterFrames)
        {
            Finished = true;
        }

        // EndDrawing polls input itself; take what it queued before the next poll empties it.
        SampleInput();
    }

    /// <summary>Ctrl+Q, the desktop's usual way to quit a program from the keyboard (Escape never quits).</summary>
    internal static bool IsQuitChord(IReadOnlyList<KeyboardKey> pressed, Func<KeyboardKey, bool> isDown) =>
        pressed.Contains(KeyboardKey.Q) && (isDown(KeyboardKey.LeftControl) || isDown(KeyboardKey.RightControl));

    /// <summary>
    /// Nothing moves and nothing is due: no tween, routine, held pointer or key, and the last two
    /// frames drew what is already on screen. The loop may then wait for input instead of running frames;
    /// a finished program is never idle, so that it leaves the loop rather than wait.
    /// </summary>
    public bool IsIdle => !Finished && _unchangedFrames >= 2 && !_scene.IsAnimating && !InputPending && !PendingScreenshot;

    /// <summary>Whether anything from outside wants a frame: a press, a key, a new window size, focus or minimise.</summary>
    public bool InputPending =>
        _pointer.HasChanges || _keys.HasInput ||
        new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) != _scene.ScreenSize ||
        _pause.WouldChange(Raylib.IsWindowMinimized(), Raylib.IsWindowFocused()) ||
        Raylib.WindowShouldClose();

    /// <summary>After a wait the picture is drawn once more, in case the window was uncovered meanwhile.</summary>
    public void Woken() => _forceDraw = true;

    private bool PendingScreenshot => _options.ScreenshotPath is not null && _frame < _options.ScreenshotFrame;

    /// <summary>Polls input between frames, so that no press is lost to a quick release.</summary>
    public void PollInput()
    {
        Raylib.PollInputEvents();
        SampleInput();
    }

    public void Dispose() => _atlases.Dispose();

    private bool SameAsDrawn()
    {
        var commands = _list.Commands;
        if (_drawnFrame == 0 || _drawnSize != _scene.ScreenSize || commands.Count != _drawn.Count)
        {
            return false;
        }

        for (var i = 0; i < commands.Count; i++)
        {
            if (commands[i] != _drawn[i])
            {
                return false;
            }
        }

        return true;
    }

    private void SampleInput(bool afterPoll = true)
    {
        // Mouse positions come in window units; the scene works in render pixels.
        var scale = Raylib.GetScreenWidth() > 0 ? Raylib.GetRenderWidth() / (float)Raylib.GetScreenWidth() : 1f;
        var position = Raylib.GetMousePosition() * scale;
        _pointer.Sample(Raylib.IsMouseButtonDown(MouseButton.Left), position);

        // Raylib reports the turn of the last poll until the next one, so it is read once per poll.
        if (afterPoll)
        {
            _pointer.SampleWheel(Raylib.GetMouseWheelMove(), position);
        }
        _keys.Sample(static () => (KeyboardKey)Raylib.GetKeyPressed(), Raylib.GetCharPressed);
    }

    private void WriteScreenshot(string path)
    {
        // Read the back buffer before it is swapped away, with everything queued drawn into it.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var written = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (written)
        {
            _log.Info($"screenshot of frame {_frame} written to {path}");
        }
        else
        {
            _log.Error($"could not write the screenshot to {path}");
        }

        Finished = _options.ExitAfterScreenshot;
    }
}
