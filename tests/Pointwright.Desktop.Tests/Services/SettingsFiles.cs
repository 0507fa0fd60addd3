/*
 * Puts one named kind of file system entry at a path, so that tests can meet ordinary files, files
 * around a size limit, links, folders, pipes and devices. Make first creates the parent folder,
 * then picks the shape by its exact text, and an unknown text throws. Only the named pipe needs an
 * outside tool, which Run starts and waits for.
 */
using System.Diagnostics;
using System.Text;

namespace Pointwright.Desktop.Tests.Services;

/// <summary>The shapes a file of the program's own can take on a user's disk, made at a path for a test.</summary>
internal static class SettingsFiles
{
    /// <summary>Puts <paramref name="what"/> at <paramref name="path"/>, holding <paramref name="json"/> where it holds anything.</summary>
    public static void Make(string what, string path, string json, int maxBytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (what)
        {
            case "plain":
                File.WriteAllText(path, json);
                break;
            case "byte-order mark":
                File.WriteAllText(path, json, new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
                break;
            case "at the size limit":
                // PadRight counts characters, so the file has exactly maxBytes bytes only when
                // json is ASCII and no longer than that. Trailing spaces leave the JSON valid:
                // "{}" with a limit of 10 gets eight of them.
                File.WriteAllText(path, json.PadRight(maxBytes));
                break;
            case "one byte too large":
                File.WriteAllText(path, json.PadRight(maxBytes + 1));
                break;
            case "3 GB":
                // Sparse: three gigabytes on paper, nothing on the disk.
                using (var stream = File.Create(path))
                {
                    stream.Write(Encoding.UTF8.GetBytes(json));
                    // The L matters: 3 << 30 as an int wraps to a negative number, while as a long
                    // it is 3,221,225,472.
                    stream.SetLength(3L << 30);
                }

                break;
            case "symbolic link":
                File.WriteAllText(path + ".target", json);
                File.CreateSymbolicLink(path, path + ".target");
                break;
            case "directory":
                Directory.CreateDirectory(path);
                break;
            case "named pipe":
                Run("mkfifo", path);
                break;
            case "device":
                // Reading /dev/zero never reaches an end, and json is not used for this shape.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                throw new ArgumentException("no such file shape: " + what, nameof(what));
        }
    }

    private static void Run(string tool, string argument)
    {
        var info = new ProcessStartInfo(tool) { UseShellExecute = false };
        info.ArgumentList.Add(argument);
        using var process = Process.Start(info) ?? throw new InvalidOperationException("could not start " + tool);
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{tool} {argument} failed ({process.ExitCode})");
        }
    }
}
