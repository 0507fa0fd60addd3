/*
 * Starts the program as a process of its own in a prepared environment and judges it from outside,
 * by its exit code, its output and the files it leaves. Each test starts it with some variables
 * changed, waits for it to exit within a limit, then checks the result.
 * POINTWRIGHT_EXIT_AFTER_FRAMES is how a start that succeeds comes to an end without a user; tests
 * of a refused start leave it out and rely on the program ending by itself.
 */
using System.Runtime.Versioning;
using System.Text.RegularExpressions;

namespace Pointwright.Desktop.Tests.Window;

/// <summary>
/// The real program started as a user starts it: by whoever runs the tests (./test.sh, run as root,
/// runs these as an unprivileged user), with the system's font, programs and folders.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class ProgramStartTests : IDisposable
{
    private static readonly TimeSpan s_exitTimeout = TimeSpan.FromSeconds(120);

    /// <summary>
    /// xUnit makes a new instance for each test, so no two tests share this folder. Programs are
    /// declared with using inside the test methods, so they are disposed before Dispose deletes the
    /// folder.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("pointwright-start-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void MissingFontOverride_ExitsNonZeroWithOneLineNamingThePackage()
    {
        using var program = DesktopProgram.Start(new Dictionary<string, string?> { ["POINTWRIGHT_FONT"] = "/no/such/font.ttc" });

        Assert.True(program.WaitForExit(TimeSpan.FromSeconds(60)), "the program kept running without its font");
        Assert.NotEqual(0, program.Process.ExitCode);
        // The text after the last line break is an empty entry and is dropped, so "a\n" counts as
        // one line. Single then fails on silence as well as on a second line, such as a stack
        // trace.
        var line = Assert.Single(program.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("pointwright: ", line, StringComparison.Ordinal);
        Assert.Contains("fonts-noto-cjk", line, StringComparison.Ordinal);
        Assert.Contains("/no/such/font.ttc", line, StringComparison.Ordinal);
        Assert.Equal("", program.Output);
    }

    [WindowFact]
    public void Program_StartsAndSavesForTheUserRunningTheTests_InAHomeOfItsOwn()
    {
        var home = Path.Combine(_folder, "home");
        Directory.CreateDirectory(home);

        // With the XDG variables unset, the data and state folders fall back to .local/share and
        // .local/state under HOME, which is where the checks below look. A value left over from
        // the tester's own session would send the files elsewhere.
        using var program = DesktopProgram.Start(new Dictionary<string, string?>
        {
            ["HOME"] = home,
            ["XDG_DATA_HOME"] = null,
            ["XDG_STATE_HOME"] = null,
            ["XDG_CONFIG_HOME"] = null,
            ["POINTWRIGHT_EXIT_AFTER_FRAMES"] = "2",
        });

        // Names the account in the failure messages, because whether the program can write its
        // files depends on who runs it.
        var who = $"run by {Environment.UserName} (uid {Tool.Run("id", "-u").Trim()})";
        Assert.True(program.WaitForExit(s_exitTimeout), $"the program did not exit after its first frames, {who}");
        // Assert.True rather than Assert.Equal, so that a failure also shows what the program
        // wrote on standard error.
        Assert.True(program.Process.ExitCode == 0, $"exit {program.Process.ExitCode}, {who}: {program.Error}");
        Assert.Equal("", program.Error);
        Assert.True(File.Exists(Path.Combine(home, ".local", "share", "Pointwright", "prefs.json")), "no stored values under the home folder");
        Assert.True(File.Exists(Path.Combine(home, ".local", "state", "Pointwright", "pointwright.log")), "no log under the home folder");
    }

    [Fact]
    public void NoDisplay_IsOneLineOfOurs_WithNothingFromBelowBeforeIt()
    {
        using var program = DesktopProgram.Start(new Dictionary<string, string?>
        {
            ["DISPLAY"] = null,
            ["WAYLAND_DISPLAY"] = null,
            ["XDG_RUNTIME_DIR"] = null,
        });

        Assert.True(program.WaitForExit(s_exitTimeout), "the program kept running without a display");
        Assert.NotEqual(0, program.Process.ExitCode);
        // A library's own complaint printed before the program's line would make two entries and
        // fail here.
        var line = Assert.Single(program.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("pointwright: ", line, StringComparison.Ordinal);
        Assert.Contains("DISPLAY", line, StringComparison.Ordinal);
        Assert.Equal("", program.Output);
    }

    [FactWhenFileExists("/usr/bin/Xvfb", "Needs Xvfb, Debian's xvfb")]
    public void Program_StartsEveryTime_WhileTheXServerResetsAsItsLastClientGoes()
    {
        // As after the copy before was killed: a connection made while the server resets is dropped.
        using var resets = new XServerResets();
        // Whether a start meets the reset is a matter of timing, so one success would show little;
        // thirty in a row make a dropped connection likely to turn up.
        for (var start = 1; start <= 30; start++)
        {
            // Disposed at the end of each round, so the next start comes just after this client
            // has left the server.
            using var program = DesktopProgram.Start(new Dictionary<string, string?>
            {
                ["DISPLAY"] = resets.Display,
                ["POINTWRIGHT_EXIT_AFTER_FRAMES"] = "1",
            });

            Assert.True(program.WaitForExit(s_exitTimeout), $"start {start}: the program did not exit after its first frame; it wrote: {program.Error}");
            Assert.True(program.Process.ExitCode == 0, $"start {start}: exit {program.Process.ExitCode}: {program.Error}");
        }
    }

    [WindowFact]
    public void WindowSizeBeyondAnyScreen_IsRefusedInOneLine()
    {
        // Within what the option takes, far beyond the test server's screen (and most others).
        using var program = DesktopProgram.Start(new Dictionary<string, string?> { ["POINTWRIGHT_WINDOW_SIZE"] = "8000x8000" });

        // No frame limit is set here, so a program that accepted the size would run on until the
        // timeout, which is why the message speaks of an opened window.
        Assert.True(program.WaitForExit(s_exitTimeout), "the program opened a window larger than the screen");
        Assert.NotEqual(0, program.Process.ExitCode);
        var line = Assert.Single(program.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("8000x8000 is larger than the screen", line, StringComparison.Ordinal);
    }

    [WindowFact]
    public void FilesNamedLikeTheSystemsPrograms_InTheWorkingFolder_AreNeverRun()
    {
        // Each planted script appends its name to this file, so the file's mere existence shows
        // that one of them ran.
        var marker = Path.Combine(_folder, "ran");
        var workingFolder = Path.Combine(_folder, "work");
        Directory.CreateDirectory(workingFolder);
        foreach (var name in new[] { "fc-match", "xdg-open" })
        {
            var file = Path.Combine(workingFolder, name);
            File.WriteAllText(file, $"#!/bin/sh\necho {name} >> '{marker}'\n");
            // Without the execute bit the scripts could not be run at all, and the test would pass
            // whatever the program looked up.
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        // Without a font of its own the program asks fontconfig for one.
        using var program = DesktopProgram.Start(
            new Dictionary<string, string?> { ["POINTWRIGHT_FONT"] = null, ["POINTWRIGHT_EXIT_AFTER_FRAMES"] = "1" },
            workingDirectory: workingFolder);

        Assert.True(program.WaitForExit(s_exitTimeout), $"the program did not exit after its first frame; it wrote: {program.Output}{program.Error}");
        // The message is built even when the check passes, so the marker is read only if it
        // exists.
        Assert.False(File.Exists(marker), "ran " + (File.Exists(marker) ? File.ReadAllText(marker) : ""));
    }

    [WindowFact]
    public void Save_ForcesTheNewFileToDiskBeforeTheRename_AndItsFolderAfter()
    {
        // strace follows child processes and threads (-f) and prints the path behind each
        // descriptor (-y), as in fsync(12</path/prefs.json.tmp>). The patterns below need that
        // path to tell one sync from another.
        var trace = Path.Combine(_folder, "trace");
        using var program = DesktopProgram.Start(
            new Dictionary<string, string?> { ["POINTWRIGHT_EXIT_AFTER_FRAMES"] = "1" },
            wrapper: ["strace", "-f", "-y", "-qq", "-o", trace, "-e", "trace=openat,fsync,fdatasync,rename,renameat,renameat2"]);

        Assert.True(program.WaitForExit(s_exitTimeout), $"the program did not exit after its first frame; it wrote: {program.Output}{program.Error}");
        Assert.True(program.Process.ExitCode == 0, $"exit {program.Process.ExitCode}: {program.Error}");

        // The first start saves its time: find that save's steps in the order the kernel saw them.
        var folder = Path.Combine(program.DataHome, "Pointwright");
        var store = Path.Combine(folder, "prefs.json");
        var calls = File.ReadAllLines(trace);
        var fileSynced = Index(calls, $@"\b(fsync|fdatasync)\(\d+<{Regex.Escape(store + ".tmp")}>");
        // Matches rename, renameat and renameat2, with the temporary name as the source and the
        // final name as the target.
        var renamed = Index(calls, $@"\brename(at2?)?\(.*""{Regex.Escape(store + ".tmp")}"".*""{Regex.Escape(store)}""");
        // The closing > right after the folder's path keeps syncs of files inside the folder from
        // matching.
        var folderSynced = Index(calls, $@"\b(fsync|fdatasync)\(\d+<{Regex.Escape(folder)}>");
        // A step not found is -1. The first check is needed because any rename would come after a
        // sync at -1; a missing rename or folder sync fails its comparison without help.
        Assert.True(fileSynced >= 0 && renamed > fileSynced, $"the new file was not forced to disk before the rename (sync at {fileSynced}, rename at {renamed})");
        Assert.True(folderSynced > renamed, $"the folder was not forced to disk after the rename (rename at {renamed}, sync at {folderSynced})");
    }

    [WindowFact]
    public void FileSizeLimit_StopsTheLog_NotTheProgram()
    {
        // A log already past the limit: its first line is a write the kernel refuses.
        var log = Path.Combine(_folder, "Pointwright", "pointwright.log");
        Directory.CreateDirectory(Path.GetDirectoryName(log)!);
        // 65,536 bytes, against the limit of 16,384 given to prlimit below. The limit applies to
        // the program alone, so the test can still write this file.
        File.WriteAllText(log, new string('x', 64 * 1024));

        // The JIT build's runtime maps its code through a file of its own, which the limit refuses;
        // it does without when asked (the release, compiled ahead of time, has no such file).
        using var program = DesktopProgram.Start(
            new Dictionary<string, string?>
            {
                ["XDG_STATE_HOME"] = _folder,
                ["POINTWRIGHT_EXIT_AFTER_FRAMES"] = "2",
                ["DOTNET_EnableWriteXorExecute"] = "0",
            },
            wrapper: ["prlimit", "--fsize=16384", "--"]);

        Assert.True(program.WaitForExit(s_exitTimeout), $"the program did not exit after its first frames; it wrote: {program.Output}{program.Error}");
        Assert.True(program.Process.ExitCode == 0, $"exit {program.Process.ExitCode}: {program.Error}");
        var line = Assert.Single(program.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("cannot write the log file " + log, line, StringComparison.Ordinal);
    }

    /// <summary>
    /// Gives the position of the first matching line, or -1 if there is none. Since the trace is in
    /// call order, comparing two positions compares when the calls were made.
    /// </summary>
    private static int Index(string[] lines, string pattern) =>
        Array.FindIndex(lines, l => Regex.IsMatch(l, pattern, RegexOptions.CultureInvariant));

    /// <summary>
    /// Root can open a file whatever its mode bits say, so the refusal tested here would not
    /// happen.
    /// </summary>
    [FactUnlessRoot]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void FontTheUserMayNotRead_IsSaidToBeUnreadable_NotMissing()
    {
        var folder = Directory.CreateTempSubdirectory("pointwright-unreadable-").FullName;
        try
        {
            var font = Path.Combine(folder, "NotoSansCJK-Regular.ttc");
            File.WriteAllBytes(font, [0x74, 0x74, 0x63, 0x66]);
            // Takes away even the owner's right to read, so the file exists but cannot be opened.
            // This has to follow the write, which would itself be refused afterwards.
            File.SetUnixFileMode(font, UnixFileMode.None);
            using var program = DesktopProgram.Start(new Dictionary<string, string?> { ["POINTWRIGHT_FONT"] = font });

            Assert.True(program.WaitForExit(TimeSpan.FromSeconds(60)), "the program kept running without its font");
            Assert.Equal(2, program.Process.ExitCode);
            var line = Assert.Single(program.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Contains(font + " (POINTWRIGHT_FONT) cannot be opened: permission denied", line, StringComparison.Ordinal);
            // The font is there, so advice to install it would mislead the user.
            Assert.DoesNotContain("install", line, StringComparison.Ordinal);
        }
        finally
        {
            // Deleting a file needs rights on its folder, not on the file, so the unreadable font
            // goes too.
            Directory.Delete(folder, recursive: true);
        }
    }
}
