/*
 * Runs FileKeyValueStore against real files in a temporary folder and checks the disk, the values
 * GetString returns and the log lines. The usual path sets a value, calls the Save helper, which
 * flushes and waits for the write running beside the caller, and then builds another store on the
 * same path so that the value must come from the file. Tests about an existing file, link, pipe or
 * directory put it in place before building the store, because the constructor reads the path.
 * xUnit gives each test case its own instance, and so its own folder, clock and log.
 */
using System.Runtime.Versioning;
using System.Text;
using Microsoft.Extensions.Time.Testing;
using Pointwright.Desktop.Services;
using Pointwright.TestSupport;

namespace Pointwright.Desktop.Tests.Services;

public sealed class FileKeyValueStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("pointwright-store-").FullName;
    /// <summary>
    /// Files moved aside carry this time in their name, as ".corrupt-20240506T070809Z", so the
    /// tests can give the exact path.
    /// </summary>
    private readonly FakeTimeProvider _clock = new(new DateTimeOffset(2024, 5, 6, 7, 8, 9, TimeSpan.Zero));
    /// <summary>
    /// Stores built in one test share this log, so an assertion that it is empty also covers the
    /// ones opened only to read back.
    /// </summary>
    private readonly RecordingDebugLog _log = new();

    private string StorePath => Path.Combine(_folder, "Pointwright", "prefs.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Flush_ThenReopen_ReadsTheSameValues()
    {
        var store = new FileKeyValueStore(StorePath, _log, _clock);
        store.SetString("FirstStartUpTimeHashKey", "638504452890000000");
        // A tab, quotes, a line break and a non-ASCII character all have to survive being encoded
        // as JSON and read again.
        store.SetString("odd", "翻\t\"quoted\"\nnew line");
        Save(store);

        var reopened = new FileKeyValueStore(StorePath, _log, _clock);

        Assert.Equal("638504452890000000", reopened.GetString("FirstStartUpTimeHashKey"));
        Assert.Equal("翻\t\"quoted\"\nnew line", reopened.GetString("odd"));
        Assert.Equal("fallback", reopened.GetString("missing", "fallback"));
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void Flush_ReplacesTheFileAndLeavesNoTemporaryFile()
    {
        var store = new FileKeyValueStore(StorePath, _log, _clock);
        store.SetString("k", "old");
        Save(store);
        // The first save created the file; this one meets an existing file and has to replace it.
        store.SetString("k", "new");
        Save(store);

        Assert.Equal("new", new FileKeyValueStore(StorePath, _log, _clock).GetString("k"));
        // The lock file stays, empty, for the next save to lock again.
        Assert.Equal(["prefs.json", "prefs.json.lock"], Directory.GetFiles(Path.GetDirectoryName(StorePath)!).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void FailedFlush_LeavesThePreviousFileWhole()
    {
        var store = new FileKeyValueStore(StorePath, _log, _clock);
        store.SetString("k", "old");
        Save(store);
        var before = File.ReadAllBytes(StorePath);

        // A directory where the temporary file goes makes the write fail before any rename.
        Directory.CreateDirectory(StorePath + ".tmp");
        store.SetString("k", "new");
        Save(store);

        // The file keeps "old" byte for byte while the running store answers "new": a failed save
        // does not roll back the value in memory.
        Assert.Equal(before, File.ReadAllBytes(StorePath));
        Assert.Equal("new", store.GetString("k"));
        Assert.Single(_log.Errors);
    }

    /// <summary>
    /// The read-only modes can pass because a rename needs write permission on the folder, not on
    /// the file it replaces. Group write is the telling case for a new file: under a umask of 022,
    /// a mode of 0660 given only at creation would come out as 0640.
    /// </summary>
    [Theory]
    [InlineData(UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead)]
    [InlineData(UnixFileMode.UserRead)]
    [InlineData(UnixFileMode.UserRead | UnixFileMode.UserWrite)]
    [InlineData(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.GroupWrite)]
    [UnsupportedOSPlatform("windows")]
    public void Save_KeepsTheFilesPermissions(UnixFileMode mode)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(StorePath)!);
        File.WriteAllText(StorePath, """{"k": "old"}""");
        File.SetUnixFileMode(StorePath, mode);

        var store = new FileKeyValueStore(StorePath, _log, _clock);
        store.SetString("k", "new");
        Save(store);

        Assert.Equal(mode, File.GetUnixFileMode(StorePath));
        Assert.Equal("new", new FileKeyValueStore(StorePath, _log, _clock).GetString("k"));
        Assert.Empty(_log.Lines);
    }

    [Theory]
    [InlineData("absolute")]
    [InlineData("relative")]
    [InlineData("link to a link")]
    [InlineData("link to nothing yet")]
    public void Save_ThroughASymbolicLink_ReplacesTheFileItLeadsTo_AndKeepsTheLink(string shape)
    {
        var elsewhere = Path.Combine(_folder, "dotfiles", "pointwright.json");
        Directory.CreateDirectory(Path.GetDirectoryName(elsewhere)!);
        Directory.CreateDirectory(Path.GetDirectoryName(StorePath)!);
        if (shape != "link to nothing yet")
        {
            File.WriteAllText(elsewhere, """{"k": "old", "other": "kept"}""");
        }

        // A relative target is resolved from the link's own folder, so ".." leads from Pointwright
        // up to _folder and then into dotfiles. The link to a link goes from prefs.json through
        // middle.json to dotfiles/pointwright.json. The remaining two shapes point straight at
        // that last file, which is missing in the "link to nothing yet" case.
        var linkTarget = shape switch
        {
            "relative" => Path.Combine("..", "dotfiles", "pointwright.json"),
            "link to a link" => Path.Combine(_folder, "middle.json"),
            _ => elsewhere,
        };
        if (shape == "link to a link")
        {
            File.CreateSymbolicLink(linkTarget, elsewhere);
        }

        File.CreateSymbolicLink(StorePath, linkTarget);

        var store = new FileKeyValueStore(StorePath, _log, _clock);
        store.SetString("k", "new");
        Save(store);

        // A rename onto StorePath itself would leave a regular file there, and LinkTarget would be
        // null.
        Assert.Equal(linkTarget, new FileInfo(StorePath).LinkTarget);
        // Reading from the far end shows that the new value landed there, with "other" kept when
        // the file already held it.
        var reread = new FileKeyValueStore(elsewhere, _log, _clock);
        Assert.Equal("new", reread.GetString("k"));
        Assert.Equal(shape == "link to nothing yet" ? "" : "kept", reread.GetString("other"));
        // The whole tree is searched because a temporary file could be left beside the link or
        // beside the file it leads to.
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp", SearchOption.AllDirectories));
        Assert.Empty(_log.Lines);
    }

    [Theory]
    [InlineData("stale file")]
    [InlineData("link to a file elsewhere")]
    [InlineData("link to nothing yet")]
    [InlineData("named pipe")]
    public void WhateverHasTheTemporaryFilesName_IsReplaced_NeverWrittenThrough(string what)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(StorePath)!);
        var temporary = StorePath + ".tmp";
        var elsewhere = Path.Combine(_folder, "elsewhere.txt");
        switch (what)
        {
            case "stale file":
                File.WriteAllText(temporary, "{\"half\": ");
                break;
            case "link to a file elsewhere":
                File.WriteAllText(elsewhere, "the user's own file");
                File.CreateSymbolicLink(temporary, elsewhere);
                break;
            case "link to nothing yet":
                File.CreateSymbolicLink(temporary, elsewhere);
                break;
            default:
                // Opening a pipe for writing waits for a reader, so a store that wrote to it would
                // never finish and the wait inside Save would fail the test.
                SettingsFiles.Make("named pipe", temporary, "", 0);
                break;
        }

        var store = new FileKeyValueStore(StorePath, _log, _clock);
        store.SetString("k", "v");
        Save(store);

        Assert.Equal("v", new FileKeyValueStore(StorePath, _log, _clock).GetString("k"));
        // The linked file must keep its text. In the other cases null is expected, which for the
        // dangling link shows that no file was created through it.
        Assert.Equal(what == "link to a file elsewhere" ? "the user's own file" : null, File.Exists(elsewhere) ? File.ReadAllText(elsewhere) : null);
        // LinkTarget is asked as well, so that a link left behind counts whatever it leads to.
        Assert.False(Path.Exists(temporary) || new FileInfo(temporary).LinkTarget is not null, "the temporary file stayed behind");
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void FailedSave_IsReportedOnce_ThoughTriedAgainAtExit()
    {
        var store = new FileKeyValueStore(StorePath, _log, _clock);
        // This also creates the Pointwright folder, so the directory sitting on the temporary name
        // is the only obstacle to the save.
        Directory.CreateDirectory(StorePath + ".tmp");

        store.SetString("k", "v");
        Save(store);
        Save(store);

        // Both saves fail for the same reason, yet the log holds one line of any kind.
        Assert.Single(_log.Lines);
        Assert.Equal("v", store.GetString("k"));
    }

    [Fact]
    public void SecondCopyAtFirstStart_KeepsTheValueTheFirstCopySaved_EvenWhenItTriesAgainAtExit()
    {
        // Both copies read the folder before either has saved.
        var first = new FileKeyValueStore(StorePath, _log, _clock);
        var second = new FileKeyValueStore(StorePath, _log, _clock);

        first.SetString("FirstStartUpTimeHashKey", "5248041289854775807");
        Save(first);
        // The second store read the folder while it was empty, so it does not know that the key
        // has been saved since. Its save has to look at the file again and let the value found
        // there win.
        second.SetString("FirstStartUpTimeHashKey", "5248041289854775999");
        Save(second);
        Save(second);

        Assert.Equal("5248041289854775807", new FileKeyValueStore(StorePath, _log, _clock).GetString("FirstStartUpTimeHashKey"));
        // The second store also takes over the saved value in memory. That keeps both running
        // copies on 5248041289854775807, and the repeated save does not bring its own
        // 5248041289854775999 back.
        Assert.Equal("5248041289854775807", second.GetString("FirstStartUpTimeHashKey"));
        Assert.Empty(_log.Errors);
        Assert.Contains("another copy", Assert.Single(_log.Infos), StringComparison.Ordinal);
    }

    [Fact]
    public void TwoCopies_SavingDifferentKeys_KeepBoth()
    {
        var first = new FileKeyValueStore(StorePath, _log, _clock);
        var second = new FileKeyValueStore(StorePath, _log, _clock);

        first.SetString("a", "1");
        second.SetString("b", "2");
        // Neither store has read the other's key. If the second save wrote only what its store
        // holds, "a" would be lost.
        Save(first);
        Save(second);

        var reopened = new FileKeyValueStore(StorePath, _log, _clock);
        Assert.Equal(("1", "2"), (reopened.GetString("a"), reopened.GetString("b")));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Flush_WhileAnotherProgramHoldsTheLock_ReturnsAtOnce_AndTheSaveLandsWhenTheLockFrees()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(StorePath)!);
        File.WriteAllText(StorePath, """{"k": "old"}""");
        var store = new FileKeyValueStore(StorePath, _log, _clock);
        // FileShare.None makes this stream play the other program: while it is open, the store
        // cannot get the lock file, even from within the same process.
        var held = new FileStream(StorePath + ".lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

        store.SetString("k", "new");
        store.Flush();

        // What was set shows at once; nothing is written while the lock is held.
        Assert.Equal("new", store.GetString("k"));
        // False means the save is still pending after 300 milliseconds, so this check costs that
        // time on every passing run.
        Assert.False(store.WaitForDisk(TimeSpan.FromMilliseconds(300)), "the save ended although the lock was held");
        Assert.Equal("""{"k": "old"}""", File.ReadAllText(StorePath));

        // Disposed by hand in the middle of the test, because the rest of it needs the lock to be
        // free.
        held.Dispose();
        Assert.True(store.WaitForDisk(s_diskTimeout), "the save did not land once the lock was free");
        Assert.Equal("new", new FileKeyValueStore(StorePath, _log, _clock).GetString("k"));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Quitting_WhileTheLockIsHeld_GivesUpWithOneLine()
    {
        var store = new FileKeyValueStore(StorePath, _log, _clock);
        Directory.CreateDirectory(Path.GetDirectoryName(StorePath)!);
        // Held until the test method ends, so the save cannot succeed at any point during the
        // store's Dispose.
        using var held = new FileStream(StorePath + ".lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        store.SetString("k", "v");

        // There was no Flush before this, so Dispose itself has to try to save the pending value,
        // give up on the lock and return.
        store.Dispose();

        var line = Assert.Single(_log.Errors);
        Assert.Contains("before quitting", line, StringComparison.Ordinal);
        Assert.Contains(StorePath + ".lock", line, StringComparison.Ordinal);
        Assert.False(File.Exists(StorePath));
    }

    /// <summary>
    /// In order: an object cut short, no content, a byte order mark alone, valid JSON whose root is
    /// an array, and an object behind two marks. A single mark before an object is accepted, as the
    /// first case of HandEditedFile_ReadsAsWhatItPlainlyMeans_AndStaysInPlace shows.
    /// </summary>
    [Theory]
    [InlineData("{\"k\": ")]
    [InlineData("")]
    [InlineData("\uFEFF")]
    [InlineData("[1, 2]")]
    [InlineData("\uFEFF\uFEFF{\"k\": \"v\"}")]
    public void CorruptFile_IsMovedAsideWithOneLogLine(string content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(StorePath)!);
        File.WriteAllText(StorePath, content);

        var store = new FileKeyValueStore(StorePath, _log, _clock);
        store.SetString("k", "fresh");
        Save(store);

        var aside = StorePath + ".corrupt-20240506T070809Z";
        // WriteAllText writes UTF-8 without adding a mark of its own, so these bytes are exactly
        // what was on disk and the move must not alter them.
        Assert.Equal(Encoding.UTF8.GetBytes(content), File.ReadAllBytes(aside));
        Assert.Equal("fresh", new FileKeyValueStore(StorePath, _log, _clock).GetString("k"));
        var line = Assert.Single(_log.Errors);
        Assert.Contains(aside, line, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("plain")]
    [InlineData("at the size limit")]
    [InlineData("symbolic link")]
    public void SmallRegularFile_IsRead(string what)
    {
        // The "at the size limit" case is read here, while "one byte too large" is moved aside in
        // HugeFile_IsMovedAsideWithOneLine_AndTheStoreStartsAfresh, so MaxBytes itself is still
        // allowed.
        SettingsFiles.Make(what, StorePath, """{"k": "stored"}""", FileKeyValueStore.MaxBytes);

        Assert.Equal("stored", new FileKeyValueStore(StorePath, _log, _clock).GetString("k"));
        Assert.Empty(_log.Lines);
    }

    [Theory]
    [InlineData("directory", "is a directory")]
    [InlineData("named pipe", "is a named pipe")]
    [InlineData("device", "is a device")]
    public void NotARegularFile_IsLeftAsItIs_WithOneLine_AndTheRunKeepsItsValuesInMemory(string what, string problem)
    {
        SettingsFiles.Make(what, StorePath, """{"k": "stored"}""", FileKeyValueStore.MaxBytes);
        var before = Describe(StorePath);

        var store = new FileKeyValueStore(StorePath, _log, _clock);
        store.SetString("k", "fresh");
        // Nothing may be written here, yet the save must still end, since the helper fails when
        // the wait runs out.
        Save(store);

        Assert.Equal("fresh", store.GetString("k"));
        Assert.Equal(before, Describe(StorePath));
        var line = Assert.Single(_log.Errors);
        // Only the start of the line is compared: the path, one space and the problem. The next
        // check covers how it ends, which leaves the wording between them open.
        Assert.Equal($"{StorePath} {problem}", line[..(StorePath.Length + 1 + problem.Length)]);
        Assert.EndsWith("it is left untouched and nothing is saved this run", line, StringComparison.Ordinal);
        Assert.Single(_log.Lines);
    }

    [Theory]
    [InlineData("one byte too large")]
    [InlineData("3 GB")]
    public void HugeFile_IsMovedAsideWithOneLine_AndTheStoreStartsAfresh(string what)
    {
        SettingsFiles.Make(what, StorePath, """{"k": "stored"}""", FileKeyValueStore.MaxBytes);
        // Taken before the store exists, because its constructor may move the file. Comparing
        // lengths also avoids reading 3 GB back.
        var size = new FileInfo(StorePath).Length;

        var store = new FileKeyValueStore(StorePath, _log, _clock);
        store.SetString("k", "fresh");
        Save(store);

        var aside = StorePath + ".corrupt-20240506T070809Z";
        Assert.Equal(size, new FileInfo(aside).Length);
        Assert.Equal("fresh", new FileKeyValueStore(StorePath, _log, _clock).GetString("k"));
        var line = Assert.Single(_log.Lines);
        Assert.Contains("is larger than 64 KB", line.Message, StringComparison.Ordinal);
        Assert.Contains(aside, line.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Numbers come back as text with their exact value. 5248041289854775807 is above 2^53, so a
    /// double could not hold it, and the 23 nines do not fit a long. Exponents and trailing zeros
    /// are worked out, so 1.5e3 gives 1500, 30E-1 gives 3 and -0.0 gives 0. 1e-400 stays as
    /// written, where a double would turn it into 0.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF{\"k\": \"v\"}", "v")]
    [InlineData("{\"k\": 5}", "5")]
    [InlineData("{\"k\": -12}", "-12")]
    [InlineData("{\"k\": 5248041289854775807}", "5248041289854775807")]
    [InlineData("\uFEFF{\"k\": 5248041289854775807}", "5248041289854775807")]
    [InlineData("{\"k\": 99999999999999999999999}", "99999999999999999999999")]
    [InlineData("{\"k\": 1.5e3}", "1500")]
    [InlineData("{\"k\": 3.0}", "3")]
    [InlineData("{\"k\": 30E-1}", "3")]
    [InlineData("{\"k\": -0.0}", "0")]
    [InlineData("{\"k\": 2.5}", "2.5")]
    [InlineData("{\"k\": 1e-400}", "1e-400")]
    [InlineData("{\"k\": 5248041289854775807.000}", "5248041289854775807")]
    public void HandEditedFile_ReadsAsWhatItPlainlyMeans_AndStaysInPlace(string content, string value)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(StorePath)!);
        File.WriteAllText(StorePath, content);

        var store = new FileKeyValueStore(StorePath, _log, _clock);

        Assert.Equal(value, store.GetString("k"));
        Assert.Equal(Encoding.UTF8.GetBytes(content), File.ReadAllBytes(StorePath));
        // Reading alone creates nothing, not even the lock file that a save leaves behind.
        Assert.Equal(["prefs.json"], Directory.GetFiles(Path.GetDirectoryName(StorePath)!).Select(Path.GetFileName));
        Assert.Empty(_log.Lines);
    }

    /// <summary>
    /// The last case repeats a key: the later null wins over "first", so the key reads as absent
    /// rather than falling back to the earlier text.
    /// </summary>
    [Theory]
    [InlineData("{\"k\": null, \"kept\": \"v\"}")]
    [InlineData("{\"k\": true, \"kept\": \"v\"}")]
    [InlineData("{\"k\": [\"v\"], \"kept\": \"v\"}")]
    [InlineData("{\"k\": {\"v\": \"w\"}, \"kept\": \"v\"}")]
    [InlineData("{\"k\": \"first\", \"kept\": \"v\", \"k\": null}")]
    public void HandEditedValueThatIsNoText_ReadsAsAbsent_AndTheRestIsKept(string content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(StorePath)!);
        File.WriteAllText(StorePath, content);

        var store = new FileKeyValueStore(StorePath, _log, _clock);

        Assert.Equal(("absent", "v"), (store.GetString("k", "absent"), store.GetString("kept")));
        Assert.Equal(["prefs.json"], Directory.GetFiles(Path.GetDirectoryName(StorePath)!).Select(Path.GetFileName));
        Assert.Empty(_log.Errors);

        // Setting the key again must replace the unusable value on disk without losing the one
        // beside it.
        store.SetString("k", "fresh");
        Save(store);
        var reopened = new FileKeyValueStore(StorePath, _log, _clock);
        Assert.Equal(("fresh", "v"), (reopened.GetString("k"), reopened.GetString("kept")));
    }

    /// <summary>
    /// With the object around them, 64 arrays already make 65 levels, one more than the
    /// System.Text.Json default of 64. The deepest case takes 60,001 bytes for its value, still
    /// below the 64 KB limit, so size does not decide the result.
    /// </summary>
    [Theory]
    [InlineData(64, "[", "]")]
    [InlineData(65, "[", "]")]
    [InlineData(30_000, "[", "]")]
    [InlineData(5_000, "{\"a\":", "}")]
    public void AValueNestedDeepUnderAKeyOfNoneOfOurs_IsPassedOver_AndTheCountsBesideItAreKept(int depth, string open, string close)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(StorePath)!);
        // A depth of 2 with square brackets gives [[0]].
        var nested = string.Concat(Enumerable.Repeat(open, depth)) + "0" + string.Concat(Enumerable.Repeat(close, depth));
        File.WriteAllText(StorePath, $"{{\"honba\": \"3\", \"unknown\": {nested}, \"sticks\": \"2\"}}");

        var store = new FileKeyValueStore(StorePath, _log, _clock);

        Assert.Equal(("3", "2"), (store.GetString("honba"), store.GetString("sticks")));
        Assert.Equal(["prefs.json"], Directory.GetFiles(Path.GetDirectoryName(StorePath)!).Select(Path.GetFileName));
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void InvalidUtf8_IsMovedAsideWithOneLogLine()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(StorePath)!);
        // The byte 0xFF never occurs in valid UTF-8, and a C# string could not carry it through an
        // encoder, so the content is built from bytes.
        byte[] content = [.. "{\"k\": \""u8, 0xFF, .. "\"}"u8];
        File.WriteAllBytes(StorePath, content);

        // Building the store is enough to move the file; nothing is set or saved.
        _ = new FileKeyValueStore(StorePath, _log, _clock);

        Assert.Equal(content, File.ReadAllBytes(StorePath + ".corrupt-20240506T070809Z"));
        Assert.Single(_log.Errors);
    }

    [Fact]
    public void UnwritableFolder_LogsAnErrorAndKeepsTheValuesForTheRun()
    {
        // A regular file where the folder should be stops even root from creating it.
        var blocker = Path.Combine(_folder, "not-a-folder");
        File.WriteAllText(blocker, "");
        var store = new FileKeyValueStore(Path.Combine(blocker, "Pointwright", "prefs.json"), _log, _clock);

        store.SetString("k", "v");
        Save(store);

        Assert.Equal("v", store.GetString("k"));
        // One line has to cover both the read at construction and the failed save.
        Assert.Single(_log.Errors);
    }

    /// <summary>
    /// An unset, empty or relative data home falls back to .local/share under HOME. The lookup is
    /// passed in, so the machine's own variables do not affect the result.
    /// </summary>
    [Theory]
    [InlineData("/data", "/home/u", "/data/Pointwright/prefs.json")]
    [InlineData(null, "/home/u", "/home/u/.local/share/Pointwright/prefs.json")]
    [InlineData("", "/home/u", "/home/u/.local/share/Pointwright/prefs.json")]
    [InlineData("relative/dir", "/home/u", "/home/u/.local/share/Pointwright/prefs.json")]
    public void DefaultPath_FollowsTheXdgDataHome(string? dataHome, string home, string expected)
    {
        var path = FileKeyValueStore.DefaultPath(name => name switch
        {
            "XDG_DATA_HOME" => dataHome,
            "HOME" => home,
            _ => null,
        });

        Assert.Equal(expected, path);
    }

    // Long enough for a save on a machine busy with other builds; a save that never ends fails the test.
    private static readonly TimeSpan s_diskTimeout = TimeSpan.FromSeconds(30);

    // A save runs beside the caller: the test waits for it to land.
    private static void Save(FileKeyValueStore store)
    {
        // Flush only starts the save. A true result from WaitForDisk means the save has ended, not
        // that it worked, so tests of failing saves use this helper too and look at the log
        // afterwards.
        store.Flush();
        Assert.True(store.WaitForDisk(s_diskTimeout), "the save did not end");
    }

    // What kind of thing the path is and where a link leads, to show that nothing replaced it.
    private static string Describe(string path) => $"{FileKindProbe.Of(path)} {new FileInfo(path).LinkTarget}";
}
