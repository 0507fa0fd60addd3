using System.Text.Json;
using Pointwright.App.Scene;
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

    private readonly HeadlessHost _layout = SceneLayout.Run(PointwrightScene.Build, Width, Height);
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

            // Ended without a chance to save anything more: the counters were stored as they changed
            // (beside the window, so the test waits for the file rather than the picture).
            WaitForStored(honba: "2", riichiSticks: "1");
        }

        using var second = Start();
        var again = WaitUntilStill(second, "the next run's first frame");
        Assert.True(again.Region(MainDisplay).SequenceEqual(typed), "the next run did not draw the stored counters");
    }

    [WindowFact]
    public void TwoWindowsOnOneStore_EachShowsTheCountersTheOtherSaved_WhenBackAtTheFront()
    {
        using var a = Start();
        using var b = Start();
        a.Move(0, 0);
        b.Move(Width + 40, 0);
        var before = WaitUntilStill(b, "the second window's first frame").Region(MainDisplay);

        // B had the focus and lost it to A, as when the player turns to the other window.
        b.Focus();
        a.Focus();
        foreach (var key in new[] { "h", "h", "r" })
        {
            a.Key(key);
        }

        WaitForStored(honba: "2", riichiSticks: "1");
        var typed = WaitUntilStill(a, "the counters typed in the first window").Region(MainDisplay);
        Assert.False(typed.SequenceEqual(before));

        b.Focus();
        b.WaitForPicture(p => p.Region(MainDisplay).SequenceEqual(typed), "the second window to show the counters the first saved");

        // B's own step builds on them: a third honba, not a first.
        b.Key("h");
        WaitForStored(honba: "3", riichiSticks: "1");
    }

    [WindowFact]
    public void StoreLockedByAnotherProgram_NeitherHoldsUpTheWindow_NorLosesTheSave_AndQuittingSaysWhatWasNotSaved()
    {
        using var window = Start();
        var start = WaitUntilStill(window, "the first frame");
        WaitForStored(honba: null, riichiSticks: null);
        using (var held = HoldLock())
        {
            window.Key("h");
            window.WaitForPicture(p => !p.Region(MainDisplay).SequenceEqual(start.Region(MainDisplay)), "the honba drawn while the store is locked");
        }

        // Nothing more is typed: the save lands once the lock is free.
        WaitForStored(honba: "1", riichiSticks: null);

        using (var held = HoldLock())
        {
            window.Key("r");
            window.WaitUntilSettled(static _ => true, "the riichi stick drawn while the store is locked");
            Tool.Run("kill", "-TERM", window.Program.Process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Assert.True(window.Program.WaitForExit(TimeSpan.FromSeconds(60)), "the program did not quit while the store was locked");
        }

        Assert.Equal(0, window.Program.Process.ExitCode);
        var line = Assert.Single(window.Program.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("before quitting", line, StringComparison.Ordinal);
        WaitForStored(honba: "1", riichiSticks: null);
    }

    private RectF MainDisplay => _layout.RectOf("UICanvases/MainDisplayBlock");

    // Another program taking the store's lock, as a second copy does: while the window saves, the
    // lock is the window's, and the other waits its turn.
    private FileStream HoldLock()
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return new FileStream(StorePath + ".lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (clock.Elapsed < TimeSpan.FromSeconds(30))
            {
                Thread.Sleep(20);
            }
        }
    }

    private string StorePath => Path.Combine(_dataHome, "Pointwright", "prefs.json");

    // Saves land beside the window: wait for the file to hold the counters (null: not there).
    private void WaitForStored(string? honba, string? riichiSticks)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var stored = new Dictionary<string, string>();
        while (clock.Elapsed < TimeSpan.FromSeconds(30))
        {
            stored = File.Exists(StorePath) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(StorePath)) ?? [] : [];
            if (stored.Count > 0 && stored.GetValueOrDefault("TableHonba") == honba && stored.GetValueOrDefault("TableRiichiSticks") == riichiSticks)
            {
                return;
            }

            Thread.Sleep(50);
        }

        Assert.Fail($"the store holds honba {stored.GetValueOrDefault("TableHonba")} and riichi sticks {stored.GetValueOrDefault("TableRiichiSticks")}, not {honba} and {riichiSticks}");
    }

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
