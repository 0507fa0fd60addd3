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

    private const int StartAttempts = 4;

    private static readonly TimeSpan s_startTimeout = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan s_mapTimeout = TimeSpan.FromSeconds(15);
    private static readonly Lock s_lock = new();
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
        // Named is not yet mapping: now and then, on a busy machine, a freshly started openbox
        // names itself on the root window and then maps no window at all, so a program shown
        // there waits for ever for its window to appear. It counts as started once another
        // program's window has been mapped and shown; else it is started again.
        for (var attempt = 1; ; attempt++)
        {
            StartProcess(manager);
            try
            {
                using (OtherWindow.Start(s_mapTimeout))
                {
                }

                return;
            }
            catch (TimeoutException) when (attempt < StartAttempts)
            {
                Stop();
            }
            catch (TimeoutException e)
            {
                Stop();
                throw new InvalidOperationException($"{manager} mapped no window in {StartAttempts} starts", e);
            }
        }
    }

    private static void StartProcess(string manager)
    {
        var info = new ProcessStartInfo(manager)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        info.ArgumentList.Add("--sm-disable");
        var process = Process.Start(info) ?? throw new InvalidOperationException($"{manager} did not start");
        process.OutputDataReceived += static (_, _) => { };
        process.ErrorDataReceived += static (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        s_running = process;

        // It manages the display once it has named itself on the root window.
        var clock = Stopwatch.StartNew();
        while (!Manages(manager))
        {
            if (process.HasExited || clock.Elapsed > s_startTimeout)
            {
                Stop();
                throw new InvalidOperationException($"{manager} did not take over the display within {s_startTimeout.TotalSeconds} s");
            }

            Thread.Sleep(50);
        }
    }

    private static bool Manages(string manager)
    {
        try
        {
            return Tool.Run("wmctrl", "-m").Contains(manager, StringComparison.OrdinalIgnoreCase);
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    private static void Stop()
    {
        if (s_running is not { } process)
        {
            return;
        }

        s_running = null;
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit();
        }

        process.Dispose();
    }
}
