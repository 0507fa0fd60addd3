using Pointwright.Desktop.Services;

namespace Pointwright.Desktop.Tests.Window;

/// <summary>The real program's options: they print and end without a display, before any setting is read.</summary>
public sealed class ProgramCommandLineTests
{
    private static readonly TimeSpan s_exitTimeout = TimeSpan.FromSeconds(60);

    [Theory]
    [InlineData("--version", 0, "Pointwright {version}", "")]
    [InlineData("--help", 0, "Usage: pointwright [OPTION]", "")]
    [InlineData("--no-such-option", 2, "", "pointwright: unknown option '--no-such-option'; 'pointwright --help' lists the options")]
    public void Options_EndWithoutAWindow(string option, int status, string firstLine, string error)
    {
        // No display and a malformed window size: a window could not open, and the setting would stop it.
        using var program = DesktopProgram.Start(
            new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["POINTWRIGHT_WINDOW_SIZE"] = "huge" },
            arguments: [option]);

        Assert.True(program.WaitForExit(s_exitTimeout), $"{option} kept running");
        Assert.Equal(status, program.Process.ExitCode);
        var version = new AssemblyAppInfo(typeof(CommandLine).Assembly).Version;
        Assert.Equal(firstLine.Replace("{version}", version, StringComparison.Ordinal), program.Output.Split('\n')[0]);
        Assert.Equal(error, program.Error.TrimEnd('\n'));
    }
}
