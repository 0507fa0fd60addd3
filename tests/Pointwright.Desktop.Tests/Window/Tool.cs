/*
 * Runs a tool to its end within a time limit and collects what it wrote. Try does the work and
 * returns whatever exit status came back; RunBytes turns a non-zero one into an
 * InvalidOperationException, and Run adds a 30-second limit and decodes the output as UTF-8.
 * Running out of time is a TimeoutException from all three.
 */
using System.Diagnostics;

namespace Pointwright.Desktop.Tests.Window;

/// <summary>Runs a command-line tool (xdotool, xwd) with arguments passed one by one, never through a shell.</summary>
public static class Tool
{
    public static string Run(string file, params string[] arguments) =>
        System.Text.Encoding.UTF8.GetString(RunBytes(file, TimeSpan.FromSeconds(30), arguments));

    public static byte[] RunBytes(string file, TimeSpan timeout, params string[] arguments)
    {
        var (status, output, error) = Try(file, timeout, arguments);
        if (status != 0)
        {
            throw new InvalidOperationException($"{file} {string.Join(' ', arguments)} failed ({status}): {error}");
        }

        return output;
    }

    /// <summary>Runs the tool and returns its exit status, its output and what it wrote on standard error.</summary>
    public static (int Status, byte[] Output, string Error) Try(string file, TimeSpan timeout, params string[] arguments)
    {
        var info = new ProcessStartInfo(file)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var a in arguments)
        {
            info.ArgumentList.Add(a);
        }

        using var process = Process.Start(info) ?? throw new InvalidOperationException($"{file} did not start");
        // Both pipes are drained while the tool runs; one that filled an unread pipe would block
        // and never exit.
        var error = process.StandardError.ReadToEndAsync();
        using var output = new MemoryStream();
        var copy = process.StandardOutput.BaseStream.CopyToAsync(output);
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{file} {string.Join(' ', arguments)} did not finish within {timeout.TotalSeconds} s");
        }

        // The process can exit before its last output has been copied, so the copy must finish
        // before the buffer is read.
        copy.Wait();
        return (process.ExitCode, output.ToArray(), error.Result);
    }
}
