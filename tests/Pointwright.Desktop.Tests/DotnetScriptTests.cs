/*
 * Sources the script in a real bash whose PATH leads nowhere, then checks the exit status and both
 * streams.
 */
using System.Diagnostics;

namespace Pointwright.Desktop.Tests;

/// <summary>scripts/dotnet.sh, which run.sh, test.sh and publish.sh source, where the .NET SDK is missing.</summary>
public sealed class DotnetScriptTests
{
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task NoDotnet_IsOneLineOnStandardError_SayingHowToInstallIt()
    {
        var info = new ProcessStartInfo("/bin/bash")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = CommandLineTests.RepositoryRoot(),
        };
        info.ArgumentList.Add("-c");
        info.ArgumentList.Add("source scripts/dotnet.sh && need_dotnet run.sh");
        // Only the child's PATH changes. Bash itself still starts because it is named by its full
        // path, and source is a builtin, but dotnet cannot be found.
        info.Environment["PATH"] = "/nonexistent";

        using var process = Process.Start(info) ?? throw new InvalidOperationException("bash did not start");
        // Reading of standard error starts before standard output is awaited, so bash cannot block
        // on a full pipe.
        var error = process.StandardError.ReadToEndAsync();
        var output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();

        Assert.Equal((1, ""), (process.ExitCode, output));
        var line = Assert.Single((await error).Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("run.sh: the .NET 10 SDK is needed", line, StringComparison.Ordinal);
        Assert.Contains("sudo apt-get install -y dotnet-sdk-10.0", line, StringComparison.Ordinal);
    }
}
