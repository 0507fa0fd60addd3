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
        var root = TopLevelWindows(maxDepth: 0);
        using var program = DesktopProgram.Start(new Dictionary<string, string?>
        {
            ["POINTWRIGHT_FONT"] = "/no/such/font.ttc",
            ["POINTWRIGHT_MESSAGE_BOX"] = null,
        });

        // The box waits for the user; the program ends once it is closed.
        var box = WaitForWindow(except: root);
        Assert.False(program.Process.HasExited, "the program ended without waiting for the message box");
        var line = Assert.Single(program.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("/no/such/font.ttc", line, StringComparison.Ordinal);

        Tool.Run("xdotool", "key", "--window", box, "Return");

        Assert.True(program.WaitForExit(s_timeout), "the program did not end when its message box was closed");
        Assert.Equal(2, program.Process.ExitCode);
    }

    /// <summary>
    /// The box is a top-level window of its own, with neither the program's process id nor a
    /// class to find it by: it is the visible top-level window that was not there before.
    /// </summary>
    private static string WaitForWindow(string[] except)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < s_timeout)
        {
            var found = TopLevelWindows(maxDepth: 1).Except(except).ToArray();
            if (found.Length > 0)
            {
                return Assert.Single(found);
            }

            Thread.Sleep(100);
        }

        throw new TimeoutException($"no message box appeared within {s_timeout.TotalSeconds} s");
    }

    private static string[] TopLevelWindows(int maxDepth)
    {
        // xdotool exits 1 when nothing matches; an empty list is an answer here.
        var output = Encoding.ASCII.GetString(TryRun("xdotool", "search", "--onlyvisible", "--maxdepth", maxDepth.ToString(CultureInfo.InvariantCulture), "--class", ""));
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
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
