using System.Diagnostics;

namespace Pointwright.Desktop.Tests.Window;

/// <summary>
/// The window manager on the tests' X display: none, or openbox started by the tests themselves
/// and stopped again when a test wants none. Window tests run one at a time, so one is enough.
/// </summary>
public static class WindowManager
{
    public const string None = "none";
    public const string Openbox = "openbox";

    private const string NudgeProperty = "_POINTWRIGHT_TEST_NUDGE";

    private static readonly TimeSpan s_startTimeout = TimeSpan.FromSeconds(60);
    private static readonly Lock s_lock = new();
    private static readonly System.Text.StringBuilder s_output = new();
    private static Process? s_running;

    static WindowManager() => AppDomain.CurrentDomain.ProcessExit += (_, _) => Use(None);

    /// <summary>The window managers each window fact runs with.</summary>
    public static IReadOnlyList<string> Choices { get; } = [None, Openbox];

    /// <summary>Makes the display have the given window manager, starting or stopping openbox.</summary>
    public static void Use(string manager)
    {
        lock (s_lock)
        {
            if (manager == None)
            {
                Stop();
            }
            else if (s_running is not { HasExited: false })
            {
                Start(manager);
            }
        }
    }

    private static void Start(string manager)
    {
        var process = StartProcess(manager);
        var clock = Stopwatch.StartNew();

        // It manages the display once it has named itself on the root window.
        while (!Manages(manager))
        {
            FailOnceOver(manager, process, clock, "did not take over the display");
            Thread.Sleep(50);
        }

        // Named is not yet mapping. openbox reads the X events that arrive while it starts into a
        // queue of its own, and once started it waits for the X connection to bring more before it
        // looks at that queue: a window shown in those moments is mapped only when some other
        // event reaches openbox, which on a quiet display may be never. So a window of another
        // program is shown, and openbox sent a harmless event (a property of the root window
        // changed) until it has mapped that window; by then it has read everything it had.
        using var probe = Probe.Show();
        while (!probe.IsShown())
        {
            FailOnceOver(manager, process, clock, $"named itself but mapped no window ({probe.State()})");
            Nudge();
            Thread.Sleep(50);
        }

        RemoveNudge();
    }

    private static Process StartProcess(string manager)
    {
        var info = new ProcessStartInfo(manager)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        info.ArgumentList.Add("--sm-disable");
        var process = Process.Start(info) ?? throw new InvalidOperationException($"{manager} did not start");
        lock (s_output)
        {
            s_output.Clear();
        }

        process.OutputDataReceived += static (_, e) => Keep(e.Data);
        process.ErrorDataReceived += static (_, e) => Keep(e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        s_running = process;
        return process;
    }

    private static void Keep(string? line)
    {
        if (line is not null)
        {
            lock (s_output)
            {
                s_output.AppendLine(line);
            }
        }
    }

    private static void FailOnceOver(string manager, Process process, Stopwatch clock, string what)
    {
        if (!process.HasExited && clock.Elapsed <= s_startTimeout)
        {
            return;
        }

        var how = process.HasExited ? $"exited with {process.ExitCode}" : $"was still starting after {s_startTimeout.TotalSeconds} s";
        Stop();
        string output;
        lock (s_output)
        {
            output = s_output.ToString().Trim();
        }

        throw new InvalidOperationException($"{manager} {what}: it {how}; it wrote: {output}");
    }

    private static bool Manages(string manager)
    {
        try
        {
            return Tool.Run("wmctrl", "-m").Contains(manager, StringComparison.OrdinalIgnoreCase);
        }
        catch (InvalidOperationException)
        {
            return false; // wmctrl fails when no window manager has named itself, or its window is gone
        }
    }

    private static void Nudge() => Tool.Run("xprop", "-root", "-f", NudgeProperty, "32c", "-set", NudgeProperty, "1");

    private static void RemoveNudge() => Tool.Run("xprop", "-root", "-remove", NudgeProperty);

    private static void Stop()
    {
        if (s_running is not { } process)
        {
            return;
        }

        s_running = null;
        var manager = process.StartInfo.FileName;
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit();
        }

        process.Dispose();

        // Ended is not yet gone: until the X server has seen its connection close, openbox still
        // holds the display, so a window shown then is handed to it and never mapped, and a new
        // openbox finds one running and exits. Its window goes with that connection.
        var clock = Stopwatch.StartNew();
        while (Manages(manager))
        {
            if (clock.Elapsed > s_startTimeout)
            {
                throw new InvalidOperationException($"the X server still had {manager} {s_startTimeout.TotalSeconds} s after it ended");
            }

            Thread.Sleep(20);
        }
    }

    /// <summary>Another program's window, shown to see whether openbox maps windows yet.</summary>
    private sealed class Probe : IDisposable
    {
        private readonly string _title = OtherWindow.NewTitle();
        private readonly Process _process;

        private Probe() => _process = OtherWindow.Launch(_title);

        public static Probe Show() => new();

        public bool IsShown() => WindowSearch.Now("--onlyvisible", "--name", "^" + _title + "$").Count > 0;

        /// <summary>What the X server has of the window: none, or where it is (mapped or not).</summary>
        public string State()
        {
            var line = Tool.Run("xwininfo", "-root", "-tree").Split('\n').FirstOrDefault(l => l.Contains(_title, StringComparison.Ordinal));
            return line is null ? "the X server has no such window" : "the X server has it, not shown: " + line.Trim();
        }

        public void Dispose()
        {
            if (!_process.HasExited)
            {
                _process.Kill();
                _process.WaitForExit();
            }

            _process.Dispose();
        }
    }
}
