using System.Diagnostics;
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
        var box = WaitForBox();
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
        Assert.Equal(2, program.Process.ExitCode);
    }

    /// <summary>
    /// The box has neither the program's process id nor a class to find it by, and a window
    /// manager puts a frame of its own around it: it is the visible window titled as the
    /// program's window is (which, hidden until the first frame, never shows here).
    /// </summary>
    private static string WaitForBox()
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < s_timeout)
        {
            // xdotool exits 1 when nothing matches; an empty list is an answer here. Its --name
            // reads WM_NAME alone, which the box leaves unset: each window's title is asked.
            var found = Encoding.ASCII.GetString(TryRun("xdotool", "search", "--onlyvisible", "--class", ""))
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Where(static w => Encoding.UTF8.GetString(TryRun("xdotool", "getwindowname", w)).Trim() == "Pointwright")
                .ToArray();
            if (found.Length > 0)
            {
                return Assert.Single(found);
            }

            Thread.Sleep(100);
        }

        throw new TimeoutException($"no message box appeared within {s_timeout.TotalSeconds} s");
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
