namespace Pointwright.Desktop.Services;

/// <summary>
/// Replaces a small file so that it is always either the old or the new version, even after a
/// power cut: the bytes go to a temporary file beside it, are forced to disk, the temporary file
/// is renamed over it, and the folder is forced to disk. The temporary file is always a new file
/// of this program's: whatever has that name (a stale one from a killed save, or a symbolic link
/// planted there) is removed, never written through. The file stays as its owner made it: it
/// keeps its permissions, and when the path is a symbolic link, the link stays and the file it
/// leads to is the one replaced.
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
        var created = false;
        try
        {
            var mode = !OperatingSystem.IsWindows() && File.Exists(target) ? File.GetUnixFileMode(target) : (UnixFileMode?)null;

            // Unlinking removes a link itself, not what it leads to. Then CreateNew (O_CREAT|O_EXCL)
            // fails on anything put there since, a link included, rather than follow it.
            File.Delete(temporary);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                created = true;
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
            DirectorySync.Sync(Path.GetDirectoryName(Path.GetFullPath(target)) ?? ".");
        }
        catch (Exception e) when (FileFailure.IsExpected(e))
        {
            if (created)
            {
                TryDelete(temporary);
            }

            throw;
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A stale temporary file is harmless: the next save replaces it.
        }
    }
}
