namespace Pointwright.Desktop.Services;

/// <summary>
/// Replaces a small file so that it is always either the old or the new version: the bytes go to
/// a temporary file beside it, are forced to disk, and the temporary file is renamed over it.
/// </summary>
internal static class AtomicFile
{
    /// <summary>The file that <paramref name="path"/> names.</summary>
    public static string Target(string path) => path;

    /// <summary>Replaces <paramref name="target"/> with <paramref name="bytes"/>.</summary>
    public static void Replace(string target, ReadOnlySpan<byte> bytes)
    {
        var temporary = target + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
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
