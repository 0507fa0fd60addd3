using System.Diagnostics;

namespace Pointwright.Desktop.Tests.Fonts;

/// <summary>
/// A copy of a file that this process may read but not write: immutable for root (whom file modes
/// do not stop), read-only by its mode for anyone else. Opening it for writing fails, as a system
/// font does for a normal user.
/// </summary>
internal sealed class LockedCopy : IDisposable
{
    private readonly string _folder;
    private readonly bool _immutable;

    private LockedCopy(string folder, string path, bool immutable)
    {
        _folder = folder;
        Path = path;
        _immutable = immutable;
    }

    public string Path { get; }

    public static LockedCopy Of(string source)
    {
        var folder = Directory.CreateTempSubdirectory("pointwright-locked-").FullName;
        var path = System.IO.Path.Combine(folder, System.IO.Path.GetFileName(source));
        File.Copy(source, path);
        if (OperatingSystem.IsLinux())
        {
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        }

        var immutable = Environment.UserName == "root" && Chattr("+i", path);
        Assert.Throws<UnauthorizedAccessException>(() => File.OpenWrite(path).Dispose());
        return new LockedCopy(folder, path, immutable);
    }

    public void Dispose()
    {
        if (_immutable)
        {
            Chattr("-i", Path);
        }

        Directory.Delete(_folder, recursive: true);
    }

    private static bool Chattr(string change, string path)
    {
        using var process = Process.Start(new ProcessStartInfo("chattr", [change, path]) { RedirectStandardError = true });
        process?.WaitForExit();
        return process is { ExitCode: 0 };
    }
}
