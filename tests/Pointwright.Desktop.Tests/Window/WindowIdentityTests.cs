using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Pointwright.Desktop.Tests.Window;

[Collection(XDisplayCollection.Name)]
public sealed class WindowIdentityTests
{
    private static readonly TimeSpan s_timeout = TimeSpan.FromSeconds(60);

    [WindowFact]
    public void TheWindowsClass_IsPointwright_WhateverRunsIt()
    {
        // The JIT build runs as "dotnet" and the release under its file's name: a menu entry's
        // StartupWMClass finds the window by its class, which is the same for both.
        using var window = AppWindow.Start();

        var byClass = Tool.Run("xdotool", "search", "--class", "^pointwright$")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries);

        Assert.Contains(window.Id, byClass);
    }

    [WindowFact]
    public void AStartFailure_WithStandardErrorNotATerminal_IsShownInAMessageBoxToo()
    {
        using var program = DesktopProgram.Start(new Dictionary<string, string?>
        {
            ["POINTWRIGHT_FONT"] = "/no/such/font.ttc",
            ["POINTWRIGHT_MESSAGE_BOX"] = null,
        });

        // The box waits for the user; the program ends once it is closed.
        var box = WaitForBox(program);
        Assert.False(program.Process.HasExited, "the program ended without waiting for the message box");

        // The line was written before the box was shown; reading it from the pipe may lag.
        var waited = Stopwatch.StartNew();
        while (program.Error.Length == 0 && waited.Elapsed < s_timeout)
        {
            Thread.Sleep(50);
        }

        var line = Assert.Single(program.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("/no/such/font.ttc", line, StringComparison.Ordinal);

        Tool.Run("xdotool", "key", "--window", box, "Return");

        Assert.True(program.WaitForExit(s_timeout), "the program did not end when its message box was closed");
        Assert.True(program.Process.ExitCode == 2, $"the program ended with {program.Process.ExitCode}, not 2: {program.Error}");
    }

    [WindowFact]
    public void TheStartFailuresBox_IsTheProgramsWindow_ByItsClassAndProcess()
    {
        using var program = DesktopProgram.Start(new Dictionary<string, string?>
        {
            ["POINTWRIGHT_FONT"] = "/no/such/font.ttc",
            ["POINTWRIGHT_MESSAGE_BOX"] = null,
        });

        var box = WaitForBox(program);
        var properties = Tool.Run("xprop", "-id", box, "WM_CLASS", "_NET_WM_PID", "WM_CLIENT_MACHINE");

        Assert.Contains("WM_CLASS(STRING) = ", properties, StringComparison.Ordinal);
        Assert.Contains("\"pointwright\"\n", properties, StringComparison.Ordinal);
        Assert.Contains($"_NET_WM_PID(CARDINAL) = {program.Process.Id}\n", properties, StringComparison.Ordinal);
        Assert.Contains("WM_CLIENT_MACHINE(STRING) = ", properties, StringComparison.Ordinal);
    }

    /// <summary>
    /// The box is the program's visible window of the program's class: the calculator's own,
    /// hidden until its first frame, never shows when the start fails.
    /// </summary>
    internal static string WaitForBox(DesktopProgram program)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < s_timeout)
        {
            // xdotool exits 1 when nothing matches; an empty list is an answer here.
            var found = Encoding.ASCII.GetString(TryRun("xdotool", "search", "--all", "--onlyvisible", "--pid", program.Process.Id.ToString(CultureInfo.InvariantCulture), "--class", "^pointwright$"))
                .Split('\n', StringSplitOptions.RemoveEmptyEntries);
            if (found.Length > 0)
            {
                return Assert.Single(found);
            }

            if (program.Process.HasExited)
            {
                throw new InvalidOperationException($"the program ended ({program.Process.ExitCode}) without a message box: {program.Error}");
            }

            Thread.Sleep(100);
        }

        throw new TimeoutException($"no message box appeared within {s_timeout.TotalSeconds} s");
    }

    /// <summary>
    /// Whether the window is on the screen, asked of the window itself: a search through every
    /// window fails now and then when one of them (a window manager's frame, say) goes while it
    /// is read.
    /// </summary>
    internal static bool IsShown(string window)
    {
        var (status, output, _) = Tool.Try("xwininfo", s_timeout, "-id", window);
        return status == 0 && Encoding.ASCII.GetString(output).Contains("Map State: IsViewable", StringComparison.Ordinal);
    }

    private static byte[] TryRun(string file, params string[] arguments)
    {
        try
        {
            return Tool.RunBytes(file, s_timeout, arguments);
        }
        catch (InvalidOperationException)
        {
            return [];
        }
    }
}
