using System.Buffers.Binary;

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
            if (offset + (ulong)length > (ulong)file.Length)
            {
                throw new InvalidDataException("A font table lies outside the file.");
            }

            tables[i] = new SfntTable(SfntFace.U32(file, record), SfntFace.U32(file, record + 4), (int)offset, (int)length);
        }

        return new SfntDirectory(version, tables);
    }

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

    public SfntTable Require(string tag, int minimumLength) =>
        Find(tag) is { } t && t.Length >= minimumLength ? t : throw new InvalidDataException($"The font has no usable '{tag}' table.");

    /// <summary>
    /// Writes this face as a file of its own: the same directory with each table copied after it,
    /// 4-byte aligned, and the offsets pointing at the copies.
    /// </summary>
    public byte[] WriteStandalone(ReadOnlySpan<byte> source)
    {
        var headerLength = 12 + (16 * Tables.Count);
        var total = (long)headerLength;
        foreach (var t in Tables)
        {
            total += Align4(t.Length);
        }

        var output = new byte[total];
        var span = output.AsSpan();
        var searchRange = 1;
        var entrySelector = 0;
        while (searchRange * 2 <= Tables.Count)
        {
            searchRange *= 2;
            entrySelector++;
        }

        BinaryPrimitives.WriteUInt32BigEndian(span[0..], Version);
        BinaryPrimitives.WriteUInt16BigEndian(span[4..], (ushort)Tables.Count);
        BinaryPrimitives.WriteUInt16BigEndian(span[6..], (ushort)(searchRange * 16));
        BinaryPrimitives.WriteUInt16BigEndian(span[8..], (ushort)entrySelector);
        BinaryPrimitives.WriteUInt16BigEndian(span[10..], (ushort)((Tables.Count - searchRange) * 16));

        var next = headerLength;
        for (var i = 0; i < Tables.Count; i++)
        {
            var t = Tables[i];
            var record = span[(12 + (16 * i))..];
            BinaryPrimitives.WriteUInt32BigEndian(record[0..], t.Tag);
            BinaryPrimitives.WriteUInt32BigEndian(record[4..], t.Checksum);
            BinaryPrimitives.WriteUInt32BigEndian(record[8..], (uint)next);
            BinaryPrimitives.WriteUInt32BigEndian(record[12..], (uint)t.Length);
            source.Slice(t.Offset, t.Length).CopyTo(span[next..]);
            next += Align4(t.Length);
        }

        return output;
    }

    private static int Align4(int length) => (length + 3) & ~3;
}
