namespace Pointwright.Desktop.Services;

/// <summary>
/// Reads a small file of the program's own (settings, stored values) whole, or says in a few words
/// why not. Only a regular file is opened, and no more than a set number of bytes is read, so a
/// named pipe, a device or a file of gigabytes costs neither a hang nor the memory to hold it.
/// </summary>
internal static class SmallFile
{
    /// <summary>The outcome of a read: the bytes, or none with the reason (empty when there is no file at all).</summary>
    public readonly record struct Result(byte[]? Bytes, string Problem, FileKind Kind, bool TooLarge = false)
    {
        public bool IsMissing => Bytes is null && Problem.Length == 0;
    }

    public static Result Read(string path, int maxBytes)
    {
        var kind = FileKindProbe.Of(path);
        var refused = kind == FileKind.Missing ? "" : FileKindProbe.NotRegular(kind);
        if (refused is not null)
        {
            return new Result(null, refused, kind);
        }

        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

            // One byte past the limit tells a file at the limit from a longer one without trusting
            // the size it reports (a file still being written grows).
            var buffer = new byte[maxBytes + 1];
            var total = 0;
            int read;
            while (total < buffer.Length && (read = stream.Read(buffer, total, buffer.Length - total)) > 0)
            {
                total += read;
            }

            return total > maxBytes
                ? new Result(null, $"is larger than {maxBytes / 1024} KB, far more than it ever holds", kind, TooLarge: true)
                : new Result(buffer[..total], "", kind);
        }
        catch (FileNotFoundException)
        {
            return new Result(null, "", FileKind.Missing);
        }
        catch (DirectoryNotFoundException)
        {
            return new Result(null, "", FileKind.Missing);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new Result(null, $"cannot be read ({e.Message})", kind);
        }
    }
}
