using System.Diagnostics;
using System.Globalization;
using Pointwright.Runtime;

namespace Pointwright.Desktop.Tests.Window;

/// <summary>
/// The program's window on the X display, driven as a person would: found by its title and
/// process, clicked through the X server with xdotool, and looked at through screen dumps.
/// Positions are window pixels, which are the scene's screen pixels at a DPI scale of 1.
/// </summary>
public sealed class AppWindow : IDisposable
{
    private static readonly TimeSpan s_startTimeout = TimeSpan.FromSeconds(60);

    private AppWindow(DesktopProgram program, string id)
    {
        Program = program;
        Id = id;
    }

    public DesktopProgram Program { get; }

    /// <summary>The X window id.</summary>
    public string Id { get; }

    /// <summary>Starts the program in a window of the given size and waits until the window is mapped.</summary>
    public static AppWindow Start(int width = 540, int height = 960, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var variables = new Dictionary<string, string?>(environment ?? new Dictionary<string, string?>())
        {
            ["POINTWRIGHT_WINDOW_SIZE"] = $"{width}x{height}",
        };
        var program = DesktopProgram.Start(variables);
        try
        {
            var id = WindowSearch.WaitFor(
                s_startTimeout,
                "--onlyvisible", "--all", "--pid", program.Process.Id.ToString(CultureInfo.InvariantCulture), "--name", "^Pointwright$");
            return new AppWindow(program, id);
        }
        catch (Exception e) when (e is TimeoutException or InvalidOperationException)
        {
            var message = $"The window did not appear: {e.Message}\n{program.Output}{program.Error}";
            program.Dispose();
            throw new InvalidOperationException(message, e);
        }
    }

    /// <summary>Where the window is on the screen and how large it is.</summary>
    public (int X, int Y, int Width, int Height) Geometry()
    {
        // xwininfo, not xdotool: under a window manager that puts the window in a frame, xdotool
        // reports the frame's corner offset by the border, where xwininfo reports the window's own.
        var values = Tool.Run("xwininfo", "-id", Id)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(static l => l.Split(':', 2))
            .Where(static p => p.Length == 2)
            .ToDictionary(static p => p[0].Trim(), static p => p[1].Trim());
        int Read(string name) => int.Parse(values[name], CultureInfo.InvariantCulture);
        return (Read("Absolute upper-left X"), Read("Absolute upper-left Y"), Read("Width"), Read("Height"));
    }

    /// <summary>
    /// Clicks the centres of the rectangles in turn, as fast as the tool can: each press and its
    /// release back to back, the next click right after, all in one run of xdotool.
    /// </summary>
    public void Click(params RectF[] areas)
    {
        var arguments = new List<string>();
        foreach (var area in areas)
        {
            arguments.AddRange(["mousemove", "--window", Id, Whole(area.CenterX), Whole(area.CenterY), "click", "1"]);
        }

        Tool.Run("xdotool", [.. arguments]);
    }

    /// <summary>
    /// Presses and releases keys, named as X names them ("3", "Return", "KP_Enter", "plus"), in the
    /// window, <paramref name="delayMs"/> apart (0: as fast as the tool can).
    /// </summary>
    public void Type(int delayMs, params string[] keysyms) =>
        Tool.Run("xdotool", ["key", "--window", Id, "--delay", delayMs.ToString(CultureInfo.InvariantCulture), .. keysyms]);

    /// <summary>Presses and releases one key.</summary>
    public void Key(string keysym) => Type(10, keysym);

    public void Resize(int width, int height) => Tool.Run("xdotool", "windowsize", Id, Whole(width), Whole(height));

    /// <summary>Moves the window's corner to a point of the screen (windows of two programs side by side).</summary>
    public void Move(int x, int y) => Tool.Run("xdotool", "windowmove", "--sync", Id, Whole(x), Whole(y));

    /// <summary>Gives the window the keyboard focus, as a click on it would; the window that had it loses it.</summary>
    public void Focus() => Tool.Run("xdotool", "windowfocus", "--sync", Id);

    /// <summary>What the screen shows of the window now (the whole screen, read from the window's corner).</summary>
    public WindowPicture Capture()
    {
        var (x, y, width, height) = Geometry();
        var screen = XwdImage.Parse(Tool.RunBytes("xwd", TimeSpan.FromSeconds(30), "-root", "-silent"));
        return new WindowPicture(screen, x, y, width, height);
    }

    /// <summary>Captures until the picture passes the check; fails with what was last seen after the timeout.</summary>
    public WindowPicture WaitForPicture(Func<WindowPicture, bool> check, string what, double seconds = 20)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            if (Program.Process.HasExited)
            {
                throw new InvalidOperationException($"The program exited ({Program.Process.ExitCode}) while waiting for {what}.\n{Program.Output}{Program.Error}");
            }

            var picture = Capture();
            if (check(picture))
            {
                return picture;
            }

            if (clock.Elapsed.TotalSeconds > seconds)
            {
                throw new TimeoutException($"Waited {seconds} s for {what}.\n{Program.Output}{Program.Error}");
            }

            Thread.Sleep(100);
        }
    }

    /// <summary>
    /// Waits until the program waits for input (every ring and sweep has ended and the last picture
    /// is on screen), having done so more than <paramref name="idlesBefore"/> times, with a picture
    /// that passes the check, and returns that picture.
    /// </summary>
    public WindowPicture WaitUntilSettled(Func<WindowPicture, bool> check, string what, int idlesBefore = 0)
    {
        // A picture counts only when the program was waiting for input from before the screen was
        // read until after: a busy machine reads the screen slowly, and a program that went idle
        // while it was read may have been showing a frame of a ring that has since ended.
        var idles = -1;
        return WaitForPicture(
            p =>
            {
                var settled = idles > idlesBefore && Program.IsIdle && Program.IdleCount == idles && check(p);
                idles = Program.IsIdle ? Program.IdleCount : -1;
                return settled;
            },
            what);
    }

    /// <summary>The first frame, once the program waits for input.</summary>
    public WindowPicture FirstFrame() => WaitUntilSettled(static _ => true, "the first frame");

    /// <summary>
    /// Presses, then waits until the picture has changed and the program waits for input again:
    /// every press rings on its key, so the picture changes, and it settles once the ring has faded.
    /// </summary>
    public WindowPicture PressAndSettle(Action press, string what = "the press")
    {
        var before = Capture();
        var whole = new RectF(0f, 0f, before.Width, before.Height);
        var shown = before.Region(whole);
        var idles = Program.IdleCount;
        press();
        return WaitUntilSettled(p => !p.Region(whole).SequenceEqual(shown), "the screen to settle after " + what, idles);
    }

    /// <summary>Types the keys one at a time, each one's picture settled before the next.</summary>
    public void TypeSettled(params string[] keysyms)
    {
        foreach (var keysym in keysyms)
        {
            PressAndSettle(() => Key(keysym), keysym);
        }
    }

    public void Dispose() => Program.Dispose();

    private static string Whole(float v) => ((int)MathF.Round(v)).ToString(CultureInfo.InvariantCulture);
}
