/*
 * Starts the program with the given arguments, waits for it to end and returns its exit status,
 * both output streams and whatever it left in its data folders. Each run gets a fresh temporary
 * folder as its home, which is listed for the result and then deleted, even when the run fails.
 * The child inherits the test's environment except for the display, font and folder variables
 * changed here.
 */
using System.Diagnostics;
using Pointwright.Desktop.Tests.Window;

namespace Pointwright.Desktop.Tests.Calculator;

/// <summary>
/// The built program run as `Pointwright.Desktop ARGS` to its end, as a shell would: no display,
/// no font, and data folders of its own, so a test sees that scoring needs none of them.
/// </summary>
internal sealed record ScoreProcess(int ExitCode, string Output, string Error, string[] FilesWritten)
{
    public static ScoreProcess Run(params string[] args)
    {
        var home = Directory.CreateTempSubdirectory("pointwright-score-").FullName;
        try
        {
            var published = Environment.GetEnvironmentVariable(DesktopProgram.ProgramVariable);
            var info = new ProcessStartInfo(string.IsNullOrEmpty(published) ? Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet" : published)
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                StandardOutputEncoding = System.Text.Encoding.UTF8,
            };
            // Without a published program the dotnet host is started instead, and it needs the
            // assembly ahead of the program's own arguments.
            if (string.IsNullOrEmpty(published))
            {
                info.ArgumentList.Add(DesktopProgram.Assembly);
            }

            foreach (var arg in args)
            {
                info.ArgumentList.Add(arg);
            }

            info.Environment.Remove("DISPLAY");
            info.Environment.Remove("WAYLAND_DISPLAY");
            info.Environment["POINTWRIGHT_FONT"] = "/no/such/font.ttf";
            info.Environment["HOME"] = home;
            info.Environment["XDG_DATA_HOME"] = home;
            info.Environment["XDG_STATE_HOME"] = home;
            info.Environment["XDG_CONFIG_HOME"] = home;
            using var process = Process.Start(info) ?? throw new InvalidOperationException("the program did not start");
            // Standard error is drained while standard output is read; read one after the other, a
            // full pipe could block both processes.
            var error = process.StandardError.ReadToEndAsync();
            var output = process.StandardOutput.ReadToEnd();
            if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
            {
                process.Kill(entireProcessTree: true);
                throw new TimeoutException($"--score still running after a minute: {string.Join(' ', args)}");
            }

            // Folders are listed as well as files, so even an empty directory counts as written.
            return new ScoreProcess(process.ExitCode, output, error.GetAwaiter().GetResult(), Directory.GetFileSystemEntries(home, "*", SearchOption.AllDirectories));
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }
}
