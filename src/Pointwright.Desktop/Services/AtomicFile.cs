namespace Pointwright.Desktop.Services;

/// <summary>
/// Replaces a small file so that it is always either the old or the new version: the bytes go to
/// a temporary file beside it, are forced to disk, and the temporary file is renamed over it. The
/// file stays as its owner made it: it keeps its permissions, and when the path is a symbolic
/// link, the link stays and the file it leads to is the one replaced.
/// </summary>
internal static class AtomicFile
{
    /// <summary>The file that <paramref name="path"/> names in the end, through any symbolic links.</summary>
    public static string Target(string path) =>
        new FileInfo(path).LinkTarget is null ? path : File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;

    /// <summary>Replaces <paramref name="target"/> (a path that is not a link) with <paramref name="bytes"/>.</summary>
    public static void Replace(string target, ReadOnlySpan<byte> bytes)
    {
        var temporary = target + ".tmp";
        try
        {
            var mode = !OperatingSystem.IsWindows() && File.Exists(target) ? File.GetUnixFileMode(target) : (UnixFileMode?)null;
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                if (mode is { } kept && !OperatingSystem.IsWindows())
                {
                    // Set on the open file, so that a read-only original gives a read-only copy
                    // while this program can still write it.
                    File.SetUnixFileMode(stream.SafeFileHandle, kept);
                }

                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, target, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            throw;
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            if (File.Exists(file))
            {
                File.Delete(file);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A stale temporary file is harmless: the next save replaces it.
        }
    }
}
