/*
 * Runs the real program as a child process for one frame and checks where its font information
 * line goes: to the log file by default, and to standard output as well at level info. Both tests
 * start through Run, which returns only after an exit with code 0, so the captured text and the
 * log are complete when the assertions read them.
 */
using Pointwright.Desktop.Tests.Window;

namespace Pointwright.Desktop.Tests.Services;

/// <summary>The real program's log: information lines in the log file, the terminal kept for what a user may act on.</summary>
public sealed class ProgramLogTests : IDisposable
{
    private readonly string _stateHome = Directory.CreateTempSubdirectory("pointwright-state-").FullName;

    private string LogPath => Path.Combine(_stateHome, "Pointwright", "pointwright.log");

    public void Dispose() => Directory.Delete(_stateHome, recursive: true);

    [WindowFact]
    public void Program_WritesInformationToTheLogFile_AndNothingToTheTerminal()
    {
        using var program = Run(level: null);

        // The match is exact, so it also rules out the idle and awake lines, which DesktopProgram
        // keeps in Output too.
        Assert.Equal("", program.Output);
        Assert.DoesNotContain("Pointwright:", program.Error, StringComparison.Ordinal);
        Assert.Contains(File.ReadAllLines(LogPath), static l => l.Contains(" info: fonts: ", StringComparison.Ordinal));
    }

    [WindowFact]
    public void Program_WithLogLevelInfo_ShowsTheInformationOnTheTerminalToo()
    {
        using var program = Run(level: "info");

        Assert.Contains("pointwright: fonts: ", program.Output, StringComparison.Ordinal);
        Assert.Contains(File.ReadAllLines(LogPath), static l => l.Contains(" info: fonts: ", StringComparison.Ordinal));
    }

    private DesktopProgram Run(string? level)
    {
        // These are applied after DesktopProgram's own defaults, so _stateHome replaces its state
        // folder and LogPath finds the log; a null level removes the variable, even one inherited
        // from the test run.
        var program = DesktopProgram.Start(new Dictionary<string, string?>
        {
            ["XDG_STATE_HOME"] = _stateHome,
            ["POINTWRIGHT_LOG"] = level,
            ["POINTWRIGHT_EXIT_AFTER_FRAMES"] = "1",
        });
        if (!program.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            // Without its first letter, the case-sensitive search matches both Pointwright and
            // pointwright.
            Assert.Fail($"the program did not exit after its first frame; it wrote: {program.Output}{program.Error}; its windows: {WindowsOf("ointwright")}");
        }

        Assert.Equal(0, program.Process.ExitCode);
        return program;
    }

    // What the X server has of the program's windows (mapped or not), for a start that never ends.
    private static string WindowsOf(string name) =>
        string.Join(" | ", Tool.Run("xwininfo", "-root", "-tree").Split('\n').Where(l => l.Contains(name, StringComparison.Ordinal)).Select(static l => l.Trim()));
}
