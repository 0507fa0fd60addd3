using System.Globalization;
using System.Text.Json;
using Pointwright.App.Scene;
using Pointwright.App.Table;
using Pointwright.Desktop.Tests.Window;
using Pointwright.Runtime;

namespace Pointwright.Desktop.Tests.Calculator;

/// <summary>
/// The table screen in the real program: reached with its letter and through the settings strip;
/// a hand recorded there is in the store at once, so that it is on the table again after the
/// program is killed, and in another window on the same store once that window is at the front;
/// its export is the file that --game reads.
/// </summary>
[Collection(XDisplayCollection.Name)]
public sealed class TableScreenWindowTests : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;

    private readonly HeadlessHost _layout = SceneLayout.Run(PointwrightScene.Build, Width, Height);
    private readonly string _dataHome = Directory.CreateTempSubdirectory("pointwright-table-").FullName;

    public void Dispose() => Directory.Delete(_dataHome, recursive: true);

    [WindowFact]
    public void TheLetterAndTheStripKey_OpenTheSameTableScreen()
    {
        WindowPicture byLetter;
        using (var window = Start())
        {
            window.FirstFrame();
            byLetter = window.PressAndSettle(() => window.Key("g"));
        }

        WindowPicture byTouch;
        using (var window = Start())
        {
            window.FirstFrame();
            window.PressAndSettle(() => window.Click(_layout.RectOf("UICanvases/SettingButtonBlock/SettingBlockBackground")));
            byTouch = window.PressAndSettle(() => window.Click(Key14()));
        }

        var whole = new RectF(0f, 0f, Width, Height);
        Assert.True(byLetter.Region(whole).SequenceEqual(byTouch.Region(whole)), "the strip's key opened another picture than g");
        Assert.False(byLetter.Region(Table).SequenceEqual(FirstFrameOfAnother().Region(Table)), "g drew no table");
    }

    [WindowFact]
    public void AHandRecorded_IsOnTheTableAgain_AfterTheProgramIsKilled()
    {
        uint[] recorded;
        using (var first = Start())
        {
            first.FirstFrame();
            first.TypeSettled("3", "Return", "3", "Return", "n", "g", "r", "3", "2", "Return");
            WaitForStored("ron C from B 3 30\n");
            recorded = first.Capture().Region(Table);
            Tool.Run("kill", "-KILL", first.Program.Process.Id.ToString(CultureInfo.InvariantCulture));
            Assert.True(first.Program.WaitForExit(TimeSpan.FromSeconds(30)), "the program was not killed");
        }

        using var second = Start();
        second.FirstFrame();
        second.Key("g");
        second.WaitForPicture(p => p.Region(Table).SequenceEqual(recorded), "the next run to draw the game as it was recorded");
    }

    [WindowFact]
    public void AHandRecordedInOneWindow_IsInTheOthers_WhenItComesBackToTheFront()
    {
        using var a = Start();
        using var b = Start();
        a.Move(0, 0);
        b.Move(Width + 40, 0);
        b.FirstFrame();
        b.Focus();
        b.PressAndSettle(() => b.Key("g"));
        a.Focus();
        a.FirstFrame();
        a.TypeSettled("g", "a", "Return");
        WaitForStored("abort\n");
        var recorded = a.WaitUntilSettled(static _ => true, "the abortive draw recorded").Region(Table);

        b.Focus();
        b.WaitForPicture(p => p.Region(Table).SequenceEqual(recorded), "the second window to show the hand the first recorded");

        // B's own hand comes after A's, never over it.
        b.TypeSettled("d", "Return");
        WaitForStored("abort\ndraw\n");
    }

    [WindowFact]
    public void TheExport_IsTheFileBesideTheStore_ThatGameReads()
    {
        using (var window = Start())
        {
            window.FirstFrame();
            window.TypeSettled("g", "i", "2", "a", "Return", "s", "e");
            WaitFor(() => File.Exists(RecordPath) ? File.ReadAllText(RecordPath) : null, "riichi B\nabort\n");
        }

        var run = ScoreProcess.Run("--game", RecordPath, "--json");
        Assert.Equal((0, ""), (run.ExitCode, run.Error));
        using var json = JsonDocument.Parse(run.Output);
        Assert.Equal(1000, json.RootElement.GetProperty("deposits").GetInt32());
    }

    // The players' boxes and the middle of the table, which show the game whatever line is under them.
    private static RectF Table
    {
        get
        {
            var layout = TableGameLayout.For(Width, Height);
            var (left, top) = (layout.Players[3].X, layout.Players[2].Y);
            return new RectF(left, top, layout.Players[1].Right - left, layout.Players[0].Bottom - top);
        }
    }

    private string StorePath => Path.Combine(_dataHome, "Pointwright", "prefs.json");

    private string RecordPath => Path.Combine(_dataHome, "Pointwright", "game.txt");

    private AppWindow Start() => AppWindow.Start(Width, Height, new Dictionary<string, string?> { ["XDG_DATA_HOME"] = _dataHome });

    private WindowPicture FirstFrameOfAnother()
    {
        using var window = AppWindow.Start(Width, Height);
        return window.FirstFrame();
    }

    // The strip's key to the table screen, where it lies once the strip is open.
    private RectF Key14()
    {
        _layout.Tap(_layout.Scene.FindByPath("UICanvases/SettingButtonBlock/SettingBlockBackground")!);
        _layout.Advance(0.5f);
        return _layout.RectOf("UICanvases/SettingButtonBlock/Setting15");
    }

    // Saves land beside the window: wait for the store's file to hold the game.
    private void WaitForStored(string game) => WaitFor(
        () => File.Exists(StorePath) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(StorePath))?.GetValueOrDefault(TableGamePrefs.GameKey) : null,
        game);

    private static void WaitFor(Func<string?> read, string expected)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        string? seen = null;
        while (clock.Elapsed < TimeSpan.FromSeconds(30))
        {
            try
            {
                seen = read();
            }
            catch (IOException)
            {
                // Read while it was being replaced: the next read finds it whole.
            }

            if (seen == expected)
            {
                return;
            }

            Thread.Sleep(50);
        }

        Assert.Fail($"waited for {JsonSerializer.Serialize(expected)}, found {JsonSerializer.Serialize(seen)}");
    }
}
