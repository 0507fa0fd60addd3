/*
 * Runs DesktopDebugLog against a temporary folder, a fake clock and two string writers, then
 * compares what reached the log file and the terminal. Tests that need a log get one from Open,
 * which answers its environment lookups from a lambda, so the real environment plays no part. They
 * dispose the log before reading the file's lines; only the size-limit test also looks at the file
 * while the log is open. xUnit creates a new instance for each test case, so folder and writers
 * start out empty.
 */
using Microsoft.Extensions.Time.Testing;
using Pointwright.Desktop.Services;

namespace Pointwright.Desktop.Tests.Services;

public sealed class DesktopDebugLogTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("pointwright-log-").FullName;
    /// <summary>
    /// Time stands still because no test advances this clock, so every stamp reads
    /// 2025-04-01T09:00:00.250Z. The 250 milliseconds show that the fraction is written.
    /// </summary>
    private readonly FakeTimeProvider _clock = new(new DateTimeOffset(2025, 4, 1, 9, 0, 0, 250, TimeSpan.Zero));
    private readonly StringWriter _out = new();
    private readonly StringWriter _error = new();

    /// <summary>
    /// Must match the path the log derives from XDG_STATE_HOME, which Open sets to _folder.
    /// </summary>
    private string LogPath => Path.Combine(_folder, "Pointwright", "pointwright.log");

    /// <summary>
    /// The delete is recursive because the tests leave files and folders inside, and a plain delete
    /// fails on a folder that is not empty.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("warning", false)]
    [InlineData("error", false)]
    [InlineData("info", true)]
    [InlineData("INFO", true)]
    public void EveryLineGoesToTheFile_AndTheTerminalShowsInformationOnlyWhenAsked(string? level, bool terminalShowsInfo)
    {
        using (var log = Open(level))
        {
            log.Info("HandleAdLoaded event received");
            log.Error("could not save prefs.json");
        }

        // Both lines are expected whatever the level is, so the level decides only what _out
        // receives.
        Assert.Equal(
            ["2025-04-01T09:00:00.250Z info: HandleAdLoaded event received", "2025-04-01T09:00:00.250Z error: could not save prefs.json"],
            File.ReadAllLines(LogPath));
        Assert.Equal(terminalShowsInfo ? "pointwright: HandleAdLoaded event received" + Environment.NewLine : "", _out.ToString());
        Assert.Equal("pointwright: error: could not save prefs.json" + Environment.NewLine, _error.ToString());
    }

    [Fact]
    public void UnknownLevel_IsOneLineAndTheTerminalStaysQuiet()
    {
        using (var log = Open("verbose"))
        {
            log.Info("opening https://example.org/");
        }

        Assert.Equal("", _out.ToString());
        var line = Assert.Single(Lines(_error));
        Assert.Contains("POINTWRIGHT_LOG", line, StringComparison.Ordinal);
        Assert.Contains("'verbose'", line, StringComparison.Ordinal);
        // One line here means the notice about the unknown level went to the terminal alone; had
        // it been logged too, the file would hold two.
        Assert.Single(File.ReadAllLines(LogPath));
    }

    [Fact]
    public void Message_WithLineBreaks_StaysOneLineInTheFile()
    {
        using (var log = Open(null))
        {
            log.Error("refused 'https://ok.example/\n--help'");
        }

        // The message holds a real line break and the file a backslash followed by n. Written raw,
        // "--help'" would stand as a line of its own without stamp or level.
        Assert.Equal(["2025-04-01T09:00:00.250Z error: refused 'https://ok.example/\\n--help'"], File.ReadAllLines(LogPath));
    }

    [Fact]
    public void FullFile_BecomesTheOneOldFile_SoTheLogNeverGrowsPastTwiceItsLimit()
    {
        // Each line takes 82 bytes with a one-byte line break: 24 for the stamp, 7 for " info: ",
        // 10 for the number part and 40 for the x's. So 49 lines fit, and 1000 lines fill the file
        // about twenty times.
        const long Limit = 4096;
        using (var log = Open(null, Limit))
        {
            for (var i = 0; i < 1000; i++)
            {
                log.Info($"line {i:D4} " + new string('x', 40));
                // A new FileInfo is made each time because an instance keeps the length it first
                // read.
                Assert.True(new FileInfo(LogPath).Length <= Limit, $"the file passed its Limit at line {i}");
            }
        }

        var old = File.ReadAllLines(LogPath + ".1");
        var current = File.ReadAllLines(LogPath);
        Assert.EndsWith("line 0999 " + new string('x', 40), current[^1], StringComparison.Ordinal);

        // The old file holds the lines just before the current file's first line: nothing between them is lost.
        var firstCurrent = int.Parse(current[0].Split(' ')[3], System.Globalization.CultureInfo.InvariantCulture);
        var lastOld = int.Parse(old[^1].Split(' ')[3], System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(firstCurrent - 1, lastOld);
        // Exactly two names: each full file takes the place of the previous ".1", which is what
        // bounds the total at twice the limit.
        Assert.Equal(["pointwright.log", "pointwright.log.1"], Directory.GetFiles(Path.GetDirectoryName(LogPath)!).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void TwoCopiesLoggingAtOnce_KeepEveryLineOfBoth()
    {
        // Both logs have the same path open together. A log that wrote at a position it remembered
        // itself would overwrite the other's lines.
        using (var first = Open(null))
        using (var second = Open(null))
        {
            for (var i = 0; i < 3; i++)
            {
                first.Info($"first {i}");
                second.Info($"second {i}");
            }
        }

        // The colons inside the stamp are followed by digits, so the first ": " is the one after
        // the level and the rest is the message.
        Assert.Equal(
            ["first 0", "second 0", "first 1", "second 1", "first 2", "second 2"],
            File.ReadAllLines(LogPath).Select(static l => l[(l.IndexOf(": ", StringComparison.Ordinal) + 2)..]));
    }

    [Fact]
    public void FileAlreadyAtItsLimit_IsSetAsideAtStart()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(LogPath)!);
        File.WriteAllText(LogPath, new string('x', 5000));

        using (var log = Open(null, 4096))
        {
            log.Info("started");
        }

        // The 5000 bytes exceed the limit of 4096 before anything is logged, so they move whole
        // and "started" opens a new file.
        Assert.Equal(5000, new FileInfo(LogPath + ".1").Length);
        Assert.Equal(["2025-04-01T09:00:00.250Z info: started"], File.ReadAllLines(LogPath));
    }

    [Fact]
    public void UnwritableLogFile_IsOneLineOnTheTerminal_AndTheLogGoesOn()
    {
        // A regular file where the state folder should be stops even root from making the log.
        File.WriteAllText(Path.Combine(_folder, "Pointwright"), "");

        using (var log = Open(null))
        {
            log.Info("opening https://example.org/");
            log.Error("could not save prefs.json");
            log.Error("could not open the advert");
        }

        var lines = Lines(_error);
        // One notice and two errors: the failure is reported once, not again for each message that
        // misses the file.
        Assert.Equal(3, lines.Count);
        Assert.Contains(LogPath, lines[0], StringComparison.Ordinal);
        Assert.Contains("POINTWRIGHT_LOG=info", lines[0], StringComparison.Ordinal);
        Assert.Equal(["pointwright: error: could not save prefs.json", "pointwright: error: could not open the advert"], lines.Skip(1));
        Assert.Equal("", _out.ToString());
    }

    [Theory]
    [InlineData("named pipe", "is a named pipe")]
    [InlineData("device", "is a device")]
    [InlineData("directory", "is a directory")]
    public async Task LogPathThatIsNoRegularFile_IsLeftAsItIs_WithOneLine_AndTheLogGoesOnWithoutIt(string what, string problem)
    {
        SettingsFiles.Make(what, LogPath, "", 0);
        var before = FileKindProbe.Of(LogPath);

        // Opening a named pipe for writing waits for a reader: a start that hangs fails here.
        var opening = Task.Run(() => Open(null));
        // WhenAny returns the task that ended first, so after 60 seconds the delay wins and the
        // assertion fails instead of blocking the run.
        Assert.Same(opening, await Task.WhenAny(opening, Task.Delay(TimeSpan.FromSeconds(60))));
        using (var log = await opening)
        {
            log.Error("could not save prefs.json");
        }

        var lines = Lines(_error);
        Assert.Equal(2, lines.Count);
        Assert.Contains(LogPath + " (" + problem, lines[0], StringComparison.Ordinal);
        Assert.Equal("pointwright: error: could not save prefs.json", lines[1]);
        Assert.Equal(before, FileKindProbe.Of(LogPath));
    }

    [Theory]
    [InlineData("POINTWRIGHT_LANG: unknown language \"en\u001b[2J\" ignored", "POINTWRIGHT_LANG: unknown language \"en\\u001B[2J\" ignored")]
    [InlineData("unknown setting \"a\u202Eb\" ignored", "unknown setting \"a\\u202Eb\" ignored")]
    [InlineData("two\nlines", "two\\nlines")]
    public void TerminalLines_EscapeWhatCameFromOutside_AsTheFileDoes(string message, string shown)
    {
        using (var log = Open("info"))
        {
            log.Info(message);
            log.Error(message);
        }

        Assert.Equal("pointwright: " + shown + Environment.NewLine, _out.ToString());
        Assert.Equal("pointwright: error: " + shown + Environment.NewLine, _error.ToString());
        Assert.All(File.ReadAllLines(LogPath), l => Assert.EndsWith(shown, l, StringComparison.Ordinal));
    }

    [Fact]
    public void HugeTextFromOutside_IsCutInTheMiddle_KeepingWhatTheLineIsAboutAndWhatItAsks()
    {
        var huge = new string('x', 200_000);
        using (var log = Open(null))
        {
            log.Error($"POINTWRIGHT_LANG: unknown language \"{huge}\" ignored; ja and en are known");
        }

        var line = Assert.Single(Lines(_error));
        // The bound covers the whole line, prefix and cut notice included, although the message is
        // over 200,000 characters.
        Assert.True(line.Length < 1100, $"a line of {line.Length} characters");
        Assert.StartsWith("pointwright: error: POINTWRIGHT_LANG: unknown language \"xxx", line, StringComparison.Ordinal);
        Assert.EndsWith("xxx\" ignored; ja and en are known", line, StringComparison.Ordinal);
        Assert.Contains("characters left out", line, StringComparison.Ordinal);
        Assert.True(Assert.Single(File.ReadAllLines(LogPath)).Length < 1100);
    }

    /// <summary>
    /// An unset, empty or relative state home falls back to .local/state under HOME; a relative one
    /// would otherwise depend on the working directory.
    /// </summary>
    [Theory]
    [InlineData("/state", "/home/u", "/state/Pointwright/pointwright.log")]
    [InlineData(null, "/home/u", "/home/u/.local/state/Pointwright/pointwright.log")]
    [InlineData("", "/home/u", "/home/u/.local/state/Pointwright/pointwright.log")]
    [InlineData("relative/state", "/home/u", "/home/u/.local/state/Pointwright/pointwright.log")]
    public void DefaultPath_FollowsTheXdgStateHome(string? stateHome, string home, string expected)
    {
        var path = DesktopDebugLog.DefaultPath(name => name switch
        {
            "XDG_STATE_HOME" => stateHome,
            "HOME" => home,
            _ => null,
        });

        Assert.Equal(expected, path);
    }

    /// <summary>
    /// Dropping empty entries removes the piece after the final line break, so the count equals the
    /// lines written.
    /// </summary>
    private static List<string> Lines(StringWriter writer) =>
        writer.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries).ToList();

    /// <summary>
    /// Variables other than these two read as unset. Passing a small maxFileBytes lets a test reach
    /// the limit with little text.
    /// </summary>
    private DesktopDebugLog Open(string? level, long maxFileBytes = DesktopDebugLog.MaxFileBytes) =>
        DesktopDebugLog.Open(
            name => name switch
            {
                "XDG_STATE_HOME" => _folder,
                DesktopDebugLog.LevelVariable => level,
                _ => null,
            },
            _clock,
            _out,
            _error,
            maxFileBytes);
}
