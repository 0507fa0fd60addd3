/*
 * Starts the program through /bin/sh with standard output sent to /dev/full or closed, and expects
 * exit status 1 and a single line on standard error giving the system's reason. Each InlineData
 * row supplies the redirection, that reason and the program's arguments. The program is the
 * published one named by an environment variable, or else the test assembly's build run through
 * dotnet.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Pointwright.Desktop.Tests.Window;

/// <summary>The real program's commands writing to an output that takes nothing: a full device, a closed stream.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class ProgramOutputTests
{
    [Theory]
    [InlineData(">/dev/full", "No space left on device", "--help")]
    [InlineData(">/dev/full", "No space left on device", "--score", "123m456p789s23s55m4s", "--json")]
    [InlineData(">/dev/full", "No space left on device", "--version")]
    [InlineData(">&-", "Bad file descriptor", "--version")]
    [InlineData(">&-", "Bad file descriptor", "--score", "234567m55s234p [678p]")]
    public async Task AnOutputThatTakesNothing_IsOneLineOnStandardError_AndStatusOne(string redirection, string why, params string[] arguments)
    {
        var published = Environment.GetEnvironmentVariable(DesktopProgram.ProgramVariable);
        string[] program = string.IsNullOrEmpty(published)
            ? [Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", DesktopProgram.Assembly]
            : [published];
        var info = new ProcessStartInfo("/bin/sh")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The shell sets the output up as a user's command line would, then becomes the program.
        foreach (var argument in (string[])["-c", $"exec \"$@\" {redirection}", "sh", .. program, .. arguments])
        {
            // The "sh" after the script becomes $0, so "$@" holds just the program and its
            // arguments, each whole: the space in "234567m55s234p [678p]" splits nothing.
            info.ArgumentList.Add(argument);
        }

        using var process = Process.Start(info) ?? throw new InvalidOperationException("sh did not start");
        // Started before standard output is read, so neither pipe can fill up and block the
        // program.
        var error = process.StandardError.ReadToEndAsync();
        await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();

        Assert.Equal($"pointwright: cannot write to standard output ({why})\n", await error);
        Assert.Equal(1, process.ExitCode);
    }
}
