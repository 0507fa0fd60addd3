/*
 * Turns the big-endian table directory of a face into entries whose ranges are checked against the
 * whole file, so that later reads can slice by them. Instances come only from Parse, which throws
 * InvalidDataException on a bad directory; SfntFace then looks tables up by tag.
 */
namespace Pointwright.Desktop.Fonts;

/// <summary>The table directory of one sfnt face: its version tag and where each table lies in the file.</summary>
internal sealed class SfntDirectory
{
    private SfntDirectory(uint version, IReadOnlyList<SfntTable> tables)
    {
        Version = version;
        Tables = tables;
    }

    public uint Version { get; }

    public IReadOnlyList<SfntTable> Tables { get; }

    /// <summary>Reads the directory at <paramref name="start"/>, checking every table lies inside the file.</summary>
    public static SfntDirectory Parse(ReadOnlySpan<byte> file, int start)
    {
        if (start < 0 || start + 12 > file.Length)
        {
            throw new InvalidDataException("The font's table directory lies outside the file.");
        }

        var version = SfntFace.U32(file, start);
        if (version is not (0x00010000 or 0x4F54544F or 0x74727565)) // 1.0, "OTTO", "true"
        {
            throw new InvalidDataException($"Not an sfnt font (version 0x{version:X8}).");
        }

        var count = SfntFace.U16(file, start + 4);
        // The header takes 12 bytes and each record 16, so 10 tables need 172 bytes from start.
        if (start + 12 + (16 * count) > file.Length)
        {
            throw new InvalidDataException("The font's table directory is cut short.");
        }

        var tables = new SfntTable[count];
        for (var i = 0; i < count; i++)
        {
            var record = start + 12 + (16 * i);
            var offset = SfntFace.U32(file, record + 8);
            var length = SfntFace.U32(file, record + 12);
            // Summed in 64 bits, since 0xFFFFFFFF + 2 would wrap to 1 in a uint and pass; passing
            // also proves both values fit the int casts below.
            if (offset + (ulong)length > (ulong)file.Length)
            {
                throw new InvalidDataException("A font table lies outside the file.");
            }

            tables[i] = new SfntTable(SfntFace.U32(file, record), SfntFace.U32(file, record + 4), (int)offset, (int)length);
        }

        return new SfntDirectory(version, tables);
    }

    /// <summary>
    /// The first match wins, null when there is none; the tag needs at least four characters, as
    /// TagOf indexes them.
    /// </summary>
    public SfntTable? Find(string tag)
    {
        var wanted = SfntTable.TagOf(tag);
        foreach (var t in Tables)
        {
            if (t.Tag == wanted)
            {
                return t;
            }
        }

        return null;
    }

    /// <summary>
    /// The minimum length lets callers read fixed fields unchecked: 54 bytes of head cover the
    /// units per em at 18.
    /// </summary>
    public SfntTable Require(string tag, int minimumLength) =>
        Find(tag) is { } t && t.Length >= minimumLength ? t : throw new InvalidDataException($"The font has no usable '{tag}' table.");
}
