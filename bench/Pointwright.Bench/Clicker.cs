using System.Diagnostics;
using System.Globalization;
using Pointwright.App.Scene;
using Pointwright.Runtime;
using Pointwright.Runtime.Services;

namespace Pointwright.Bench;

/// <summary>
/// Plays whole hands on the calculator's window through the X server, as a player at the table
/// would: 3 han, 30 fu, non-dealer, a tap every quarter of a second, then DEL on the result, whose
/// restart sweeps the screen, and a pause for it to end; hand after hand, for as long as asked.
/// </summary>
internal static class Clicker
{
    /// <summary>Seconds between two taps of a hand.</summary>
    private const double TapSeconds = 0.25;

    /// <summary>Seconds from the restart to the next hand: the sweep's, so that the effects never stop.</summary>
    private const double RestartSeconds = 1.0;

    public static double HandSeconds => (Scripts.Calculation.Length * TapSeconds) + RestartSeconds - TapSeconds;

    /// <summary>Starts playing hands on the window with this X id for about <paramref name="duration"/> (whole hands); the process ends when the last is typed.</summary>
    public static Process Start(string window, int width, int height, TimeSpan duration)
    {
        var layout = new HeadlessHost(PointwrightScene.Build(new SceneServices()), width, height);
        layout.Frames(3);
        var info = new ProcessStartInfo("xdotool") { UseShellExecute = false };
        var hands = Math.Max(1, (int)Math.Ceiling(duration.TotalSeconds / HandSeconds));
        for (var hand = 0; hand < hands; hand++)
        {
            for (var i = 0; i < Scripts.Calculation.Length; i++)
            {
                var key = layout.Scene.FindByPath("UICanvases/" + Scripts.Calculation[i])?.ScreenRect
                    ?? throw new InvalidOperationException($"the scene has no key {Scripts.Calculation[i]}");
                var pause = i == Scripts.Calculation.Length - 1 ? RestartSeconds : TapSeconds;
                foreach (var a in new[] { "mousemove", "--window", window, Whole(key.CenterX), Whole(key.CenterY), "click", "1", "sleep", Seconds(pause) })
                {
                    info.ArgumentList.Add(a);
                }
            }
        }

        return Process.Start(info) ?? throw new InvalidOperationException("could not run xdotool");
    }

    /// <summary>The calculator's window, by its X id, once it is shown.</summary>
    public static string Window(Process app)
    {
        var info = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardOutput = true };
        foreach (var a in new[] { "search", "--sync", "--onlyvisible", "--pid", app.Id.ToString(CultureInfo.InvariantCulture), "--name", "^Pointwright$" })
        {
            info.ArgumentList.Add(a);
        }

        using var search = Process.Start(info) ?? throw new InvalidOperationException("could not run xdotool");
        var found = search.StandardOutput.ReadToEnd();
        search.WaitForExit();
        return found.Split('\n', StringSplitOptions.RemoveEmptyEntries)[0].Trim();
    }

    private static string Whole(float v) => ((int)MathF.Round(v)).ToString(CultureInfo.InvariantCulture);

    private static string Seconds(double s) => s.ToString("0.###", CultureInfo.InvariantCulture);
}
