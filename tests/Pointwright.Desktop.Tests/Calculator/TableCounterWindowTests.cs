extern alias PointwrightApp;

using System.Text.Json;
using Pointwright.Desktop.Tests.Window;
using Pointwright.Runtime;

namespace Pointwright.Desktop.Tests.Calculator;

/// <summary>
/// The table's counters in the real program: typed with h, Shift+h and r through the X server,
/// written to the per-user store as they change, and drawn again by the next run of the program.
/// </summary>
[Collection(XDisplayCollection.Name)]
public sealed class TableCounterWindowTests : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;

    private readonly HeadlessHost _layout = SceneLayout.Run(PointwrightApp::PointwrightScene.Build, Width, Height);
    private readonly string _dataHome = Directory.CreateTempSubdirectory("pointwright-counters-").FullName;

    public void Dispose() => Directory.Delete(_dataHome, recursive: true);

    [WindowFact]
    public void CountersTypedInOneRun_AreStoredAndDrawnByTheNext()
    {
        uint[] typed;
        using (var first = Start())
        {
            var start = WaitUntilStill(first, "the first frame");
            foreach (var key in new[] { "h", "h", "h", "shift+h", "r" })
            {
                first.Key(key);
            }

            var counted = first.WaitForPicture(p => !p.Region(MainDisplay).SequenceEqual(start.Region(MainDisplay)), "the counters");
            typed = WaitUntilStill(first, "the counters to settle").Region(MainDisplay);
            Assert.False(counted.Region(MainDisplay).SequenceEqual(start.Region(MainDisplay)));

            // Ended without a chance to save anything more: the counters were stored as they changed.
        }

        var stored = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(_dataHome, "Pointwright", "prefs.json")))!;
        Assert.Equal("2", stored["TableHonba"]);
        Assert.Equal("1", stored["TableRiichiSticks"]);

        using var second = Start();
        var again = WaitUntilStill(second, "the next run's first frame");
        Assert.True(again.Region(MainDisplay).SequenceEqual(typed), "the next run did not draw the stored counters");
    }

    private RectF MainDisplay => _layout.RectOf("UICanvases/MainDisplayBlock");

    private AppWindow Start() => AppWindow.Start(Width, Height, new Dictionary<string, string?> { ["XDG_DATA_HOME"] = _dataHome });

    // The welcome ring fades within a second: wait for two equal pictures in a row.
    private static WindowPicture WaitUntilStill(AppWindow window, string what)
    {
        uint[]? last = null;
        var whole = new RectF(0f, 0f, Width, Height);
        return window.WaitForPicture(
            p =>
            {
                var now = p.Region(whole);
                var still = last is not null && now.SequenceEqual(last);
                last = now;
                return still;
            },
            what);
    }
}
