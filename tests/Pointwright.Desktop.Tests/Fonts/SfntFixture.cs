/*
 * Lays out font bytes by hand, with every number big-endian as the sfnt format requires.
 * Collection first gathers the tables as blobs, with the shared one at index 0, then works out
 * every offset, and only then writes the header, the face directories and the tables into one
 * array. The three table builders fill in just a few fields and leave the rest zero.
 */
using System.Buffers.Binary;
using System.Text;

namespace Pointwright.Desktop.Tests.Fonts;

/// <summary>Builds tiny sfnt faces and collections: just the tables the reader looks at, plus one shared by all faces.</summary>
internal static class SfntFixture
{
    /// <summary>
    /// The units per em sit at byte 18 of the 54-byte table. The cast keeps 16 bits, so values
    /// above 65535 would wrap.
    /// </summary>
    public static byte[] Head(int unitsPerEm)
    {
        var t = new byte[54];
        BinaryPrimitives.WriteUInt16BigEndian(t.AsSpan(18), (ushort)unitsPerEm);
        return t;
    }

    /// <summary>
    /// Both values are signed; a descender below the baseline is negative.
    /// </summary>
    public static byte[] Hhea(short ascender, short descender)
    {
        var t = new byte[36];
        BinaryPrimitives.WriteInt16BigEndian(t.AsSpan(4), ascender);
        BinaryPrimitives.WriteInt16BigEndian(t.AsSpan(6), descender);
        return t;
    }

    /// <summary>A name table with a Windows (UTF-16) full name.</summary>
    public static byte[] Name(string fullName)
    {
        var text = Encoding.BigEndianUnicode.GetBytes(fullName);
        // A 6-byte header, one 12-byte record, then the text: "Sans JP" takes 6 + 12 + 14 = 32
        // bytes.
        var t = new byte[6 + 12 + text.Length];
        BinaryPrimitives.WriteUInt16BigEndian(t.AsSpan(2), 1);
        // Where the text storage starts: 6 + 12.
        BinaryPrimitives.WriteUInt16BigEndian(t.AsSpan(4), 18);
        var r = t.AsSpan(6);
        // Platform 3, encoding 1, language 0x409 and name ID 4 mark a Windows Unicode, US English,
        // full font name.
        BinaryPrimitives.WriteUInt16BigEndian(r, 3);
        BinaryPrimitives.WriteUInt16BigEndian(r[2..], 1);
        BinaryPrimitives.WriteUInt16BigEndian(r[4..], 0x409);
        BinaryPrimitives.WriteUInt16BigEndian(r[6..], 4);
        // The length is in bytes, not characters. The record's text offset at byte 10 stays zero,
        // as the only text opens the storage.
        BinaryPrimitives.WriteUInt16BigEndian(r[8..], (ushort)text.Length);
        text.CopyTo(t.AsSpan(18));
        return t;
    }

    /// <summary>
    /// A collection of faces, each with its own head, hhea and name tables and all sharing one
    /// 'CFF ' table, as real collections share their outlines. Offsets count from the file's start.
    /// </summary>
    public static byte[] Collection(params (string Name, int UnitsPerEm)[] faces)
    {
        var shared = Encoding.ASCII.GetBytes("shared outlines, odd length");
        var blobs = new List<byte[]> { shared };
        var faceTables = new List<(string Tag, int Blob)[]>();
        foreach (var (name, upem) in faces)
        {
            blobs.Add(Head(upem));
            blobs.Add(Hhea(880, -120));
            blobs.Add(Name(name));
            var n = blobs.Count;
            // The face's own tables are the last three blobs added: 1, 2, 3 for the first face and
            // 4, 5, 6 for the second. The tags are in ascending order, as a table directory
            // requires.
            faceTables.Add([("CFF ", 0), ("head", n - 3), ("hhea", n - 2), ("name", n - 1)]);
        }

        var headerLength = 12 + (4 * faces.Length);
        var directoriesLength = faces.Length * (12 + (16 * 4));
        var blobOffsets = new List<int>();
        var next = headerLength + directoriesLength;
        foreach (var b in blobs)
        {
            blobOffsets.Add(next);
            // Rounds up to a multiple of 4, so each table starts aligned: the 27 shared bytes take
            // 28, and a 54-byte head takes 56.
            next += (b.Length + 3) & ~3;
        }

        var file = new byte[next];
        var span = file.AsSpan();
        Encoding.ASCII.GetBytes("ttcf").CopyTo(span);
        BinaryPrimitives.WriteUInt32BigEndian(span[4..], 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(span[8..], (uint)faces.Length);
        for (var f = 0; f < faces.Length; f++)
        {
            var dir = headerLength + (f * (12 + (16 * 4)));
            BinaryPrimitives.WriteUInt32BigEndian(span[(12 + (4 * f))..], (uint)dir);
            // The ASCII letters OTTO, which mark a face with CFF outlines.
            BinaryPrimitives.WriteUInt32BigEndian(span[dir..], 0x4F54544F);
            BinaryPrimitives.WriteUInt16BigEndian(span[(dir + 4)..], 4);
            for (var t = 0; t < 4; t++)
            {
                var (tag, blob) = faceTables[f][t];
                var rec = span[(dir + 12 + (16 * t))..];
                Encoding.ASCII.GetBytes(tag).CopyTo(rec);
                BinaryPrimitives.WriteUInt32BigEndian(rec[8..], (uint)blobOffsets[blob]);
                // The true length, without the padding. The checksum at byte 4 of the record is
                // left zero.
                BinaryPrimitives.WriteUInt32BigEndian(rec[12..], (uint)blobs[blob].Length);
            }
        }

        for (var b = 0; b < blobs.Count; b++)
        {
            blobs[b].CopyTo(span[blobOffsets[b]..]);
        }

        return file;
    }
}
