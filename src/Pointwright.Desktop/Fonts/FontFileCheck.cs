namespace Pointwright.Desktop.Fonts;

/// <summary>What stands in the way of reading a font path, said as the end of one line; null when it is a file with something in it.</summary>
internal static class FontFileCheck
{
    public static string? Problem(string path)
    {
        if (Directory.Exists(path))
        {
            return "is a folder, not a font file";
        }

        var info = new FileInfo(path);
        if (!info.Exists)
        {
            return "does not exist";
        }

        // A named pipe or a device reports no length either; none of them is read, so none can block.
        return info.Length == 0 ? "is empty" : null;
    }
}
