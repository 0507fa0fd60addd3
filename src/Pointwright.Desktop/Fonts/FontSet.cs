using System.Runtime;

namespace Pointwright.Desktop.Fonts;

/// <summary>The faces the program draws with; <see cref="Bold"/> is the regular face where no bold one is installed.</summary>
internal sealed class FontSet
{
    internal FontSet(SfntFace regular, SfntFace bold)
    {
        Regular = regular;
        Bold = bold;
    }

    public SfntFace Regular { get; }

    public SfntFace Bold { get; }

    public SfntFace Face(bool bold) => bold ? Bold : Regular;

    /// <summary>Reads the faces; null with a one-line reason when the regular face is unusable.</summary>
    public static FontSet? Load(FontFiles files, out string problem)
    {
        problem = "";
        var regular = TryRead(files.Regular, out var error);
        if (regular is null)
        {
            problem = $"Pointwright: the font {files.Regular} cannot be used ({error}); {FontLocator.InstallHint}.";
            return null;
        }

        // A bold face that cannot be read is not worth stopping for: labels fall back to the regular one.
        var bold = files.Bold is null ? null : TryRead(files.Bold, out _);

        // A collection is read whole (tens of megabytes) to take one face out of it; give that
        // memory back now rather than carry it for the whole run.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return new FontSet(regular, bold ?? regular);
    }

    private static SfntFace? TryRead(string path, out string error)
    {
        error = "";
        try
        {
            return SfntFace.Read(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            error = e.Message;
            return null;
        }
    }
}
