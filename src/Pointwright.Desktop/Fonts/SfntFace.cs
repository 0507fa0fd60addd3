using System.Buffers.Binary;
using System.Text;

namespace Pointwright.Desktop.Fonts;

/// <summary>
/// One font face as a standalone sfnt file (.ttf/.otf bytes), with the few metrics the text
/// layout needs. A face taken out of a .ttc collection is rewritten into its own file, because
/// raylib's loader reads only offset 0 of what it is given and falls back to its ASCII font otherwise.
/// </summary>
internal sealed class SfntFace
{
    private const uint CollectionTag = 0x74746366; // "ttcf"

    private SfntFace(byte[] data, string name, int unitsPerEm, int ascender, int descender)
    {
        Data = data;
        Name = name;
        UnitsPerEm = unitsPerEm;
        Ascender = ascender;
        Descender = descender;
    }

    /// <summary>The standalone font file.</summary>
    public byte[] Data { get; }

    /// <summary>The face's full name (or family name), for log lines.</summary>
    public string Name { get; }

    public int UnitsPerEm { get; }

    /// <summary>The horizontal header's ascender, in font units (what the rasteriser scales by).</summary>
    public int Ascender { get; }

    /// <summary>The horizontal header's descender, in font units (negative below the baseline).</summary>
    public int Descender { get; }

    /// <summary>
    /// How many rasteriser pixels make one em: the rasteriser sizes a font by ascender minus
    /// descender, while a label's font size is the em size, as everywhere else.
    /// </summary>
    public float PixelHeightPerEm => (Ascender - Descender) / (float)UnitsPerEm;

    /// <summary>
    /// Reads a .ttf, .otf or .ttc file's bytes. From a collection it takes the first face whose
    /// name marks it as the Japanese one (JP), else the first face.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are not a font this reader understands.</exception>
    public static SfntFace Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12)
        {
            throw new InvalidDataException("The file is too short to be a font.");
        }

        if (U32(file, 0) != CollectionTag)
        {
            var copy = file.ToArray();
            return FromDirectory(copy, SfntDirectory.Parse(copy, 0));
        }

        var count = (int)U32(file, 8);
        if (count <= 0 || 12 + (4L * count) > file.Length)
        {
            throw new InvalidDataException("The font collection has no faces.");
        }

        var faces = new List<SfntDirectory>(count);
        for (var i = 0; i < count; i++)
        {
            faces.Add(SfntDirectory.Parse(file, (int)U32(file, 12 + (4 * i))));
        }

        SfntDirectory? chosen = null;
        foreach (var f in faces)
        {
            if (IsJapanese(file, f))
            {
                chosen = f;
                break;
            }
        }

        chosen ??= faces[0];
        return FromDirectory(chosen.WriteStandalone(file), null);
    }

    private static SfntFace FromDirectory(byte[] font, SfntDirectory? parsed)
    {
        var directory = parsed ?? SfntDirectory.Parse(font, 0);
        var head = directory.Require("head", 54);
        var hhea = directory.Require("hhea", 36);
        var unitsPerEm = U16(font, head.Offset + 18);
        if (unitsPerEm == 0)
        {
            throw new InvalidDataException("The font's units per em is 0.");
        }

        var ascender = (short)U16(font, hhea.Offset + 4);
        var descender = (short)U16(font, hhea.Offset + 6);
        if (ascender - descender <= 0)
        {
            throw new InvalidDataException("The font's ascender and descender leave no height.");
        }

        var names = ReadNames(font, directory);
        var name = names.GetValueOrDefault(4) ?? names.GetValueOrDefault(1) ?? "unnamed face";
        return new SfntFace(font, name, unitsPerEm, ascender, descender);
    }

    private static bool IsJapanese(ReadOnlySpan<byte> file, SfntDirectory face)
    {
        var names = ReadNames(file, face);
        return names.Values.Any(static n => n.Contains("JP", StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Family (1), full (4) and PostScript (6) names from the name table, where readable.</summary>
    private static Dictionary<int, string> ReadNames(ReadOnlySpan<byte> file, SfntDirectory face)
    {
        var result = new Dictionary<int, string>();
        if (face.Find("name") is not { } table || table.Length < 6)
        {
            return result;
        }

        var start = table.Offset;
        var count = U16(file, start + 2);
        var strings = start + U16(file, start + 4);
        for (var i = 0; i < count; i++)
        {
            var record = start + 6 + (12 * i);
            if (record + 12 > start + table.Length)
            {
                break;
            }

            var platform = U16(file, record);
            var nameId = U16(file, record + 6);
            var length = U16(file, record + 8);
            var offset = strings + U16(file, record + 10);
            if (nameId is not (1 or 4 or 6) || offset + length > file.Length)
            {
                continue;
            }

            var text = platform switch
            {
                0 or 3 => Encoding.BigEndianUnicode.GetString(file.Slice(offset, length)),
                1 => Encoding.Latin1.GetString(file.Slice(offset, length)),
                _ => null,
            };

            // Windows names come first in the table's sort order; keep the first readable one.
            if (text is not null)
            {
                result.TryAdd(nameId, text);
            }
        }

        return result;
    }

    internal static uint U32(ReadOnlySpan<byte> b, int offset) => BinaryPrimitives.ReadUInt32BigEndian(b.Slice(offset, 4));

    internal static ushort U16(ReadOnlySpan<byte> b, int offset) => BinaryPrimitives.ReadUInt16BigEndian(b.Slice(offset, 2));
}
