extern alias PointwrightApp;

using System.Diagnostics;
using System.Globalization;
using Pointwright.Runtime;
using Pointwright.Runtime.Services;

namespace Pointwright.Bench;

/// <summary>
/// Taps a digit key of the calculator's window through the X server every 120 ms, so that its
/// rings keep running (each lasts longer than that), for as long as asked.
/// </summary>
internal static class Clicker
{
    public static Process Start(Process app, int width, int height, TimeSpan duration)
    {
        var layout = new HeadlessHost(PointwrightApp::PointwrightScene.Build(new SceneServices()), width, height);
        layout.Frames(3);
        var key = layout.Scene.FindByPath("UICanvases/7")?.ScreenRect ?? throw new InvalidOperationException("the scene has no key 7");
        var window = Window(app);
        var taps = Math.Max(1, (int)(duration.TotalMilliseconds / 120));
        var info = new ProcessStartInfo("xdotool") { UseShellExecute = false };
        foreach (var a in new[]
        {
            "mousemove", "--window", window, Whole(key.CenterX), Whole(key.CenterY),
            "click", "--repeat", taps.ToString(CultureInfo.InvariantCulture), "--delay", "120", "1",
        })
        {
            info.ArgumentList.Add(a);
        }

        return Process.Start(info) ?? throw new InvalidOperationException("could not run xdotool");
    }

    private static string Window(Process app)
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
}
