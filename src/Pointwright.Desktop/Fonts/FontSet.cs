using System.IO.MemoryMappedFiles;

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

        return new FontSet(regular, bold ?? regular);
    }

    private static SfntFace? TryRead(string path, out string error)
    {
        error = "";
        try
        {
            // Mapped rather than read: a collection holds tens of megabytes of which one face is
            // copied out, and the mapping costs no memory of our own once it is closed.
            using var map = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
            using var view = map.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
            return ReadMapped(view);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException)
        {
            error = e.Message;
            return null;
        }
    }

    private static unsafe SfntFace ReadMapped(MemoryMappedViewAccessor view)
    {
        byte* start = null;
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
        try
        {
            var length = checked((int)view.Capacity);
            return SfntFace.Read(new ReadOnlySpan<byte>(start + view.PointerOffset, length));
        }
        finally
        {
            view.SafeMemoryMappedViewHandle.ReleasePointer();
        }
    }
}
