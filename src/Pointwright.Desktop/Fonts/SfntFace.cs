using System.Buffers.Binary;
using System.Text;

namespace Pointwright.Desktop.Fonts;

/// <summary>
/// One font face of a font file, with the few metrics and look-ups the text layout needs. A face
/// of a .ttc collection is read where it lies: its table directory starts at <see cref="FaceOffset"/>,
/// and its tables' offsets count from the file's start, so the file is read as it is and never written.
/// </summary>
internal sealed unsafe class SfntFace : IDisposable
{
    private const uint CollectionTag = 0x74746366; // "ttcf"

    private readonly FontMemory _memory;
    private readonly CharacterMap _cmap;
    private readonly int _hmtx;
    private readonly int _hmtxLength;
    private readonly int _longMetrics;

    private SfntFace(FontMemory memory, int faceOffset, string name, int unitsPerEm, int ascender, int descender, CharacterMap cmap, SfntTable? hmtx, int longMetrics)
    {
        _memory = memory;
        FaceOffset = faceOffset;
        Name = name;
        UnitsPerEm = unitsPerEm;
        Ascender = ascender;
        Descender = descender;
        _cmap = cmap;
        _hmtx = hmtx?.Offset ?? 0;
        _hmtxLength = hmtx?.Length ?? 0;
        _longMetrics = longMetrics;
    }

    /// <summary>The font file, for the rasteriser.</summary>
    public byte* Data => _memory.Start;

    /// <summary>Where the face's table directory starts in the file: 0 but in a collection.</summary>
    public int FaceOffset { get; }

    public int Length => _memory.Length;

    public ReadOnlySpan<byte> Bytes => new(_memory.Start, _memory.Length);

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

    /// <summary>Reads a font from bytes (a copy is kept).</summary>
    /// <exception cref="InvalidDataException">The bytes are not a font this reader understands.</exception>
    public static SfntFace Read(byte[] file) => Read(FontMemory.Of(file.ToArray()));

    /// <summary>
    /// Reads a .ttf, .otf or .ttc file and takes over its memory. From a collection it takes the
    /// first face whose name marks it as the Japanese one (JP), else the first face.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are not a font this reader understands.</exception>
    public static SfntFace Read(FontMemory memory)
    {
        try
        {
            return ReadOwned(memory);
        }
        catch
        {
            memory.Dispose();
            throw;
        }
    }

    /// <summary>The face's glyph for a character, 0 (the missing glyph) when it has none.</summary>
    public int GlyphIndex(int codepoint) => _cmap.Lookup(Bytes, codepoint);

    public bool HasGlyph(int codepoint) => GlyphIndex(codepoint) != 0;

    /// <summary>How far a character moves the pen, in font units; 0 when the face does not say.</summary>
    public int AdvanceUnits(int codepoint)
    {
        var glyph = GlyphIndex(codepoint);
        if (_longMetrics <= 0 || _hmtxLength < 4 * _longMetrics)
        {
            return 0;
        }

        // Glyphs past the last long metric share its advance (monospaced tails).
        var record = Math.Min(glyph, _longMetrics - 1);
        return U16(Bytes, _hmtx + (4 * record));
    }

    public void Dispose() => _memory.Dispose();

    /// <summary>Gives back the pages of the font file that rasterising made resident (see <see cref="FontMemory.ReleaseResident"/>).</summary>
    public void ReleaseResident() => _memory.ReleaseResident();

    internal static uint U32(ReadOnlySpan<byte> b, int offset) => BinaryPrimitives.ReadUInt32BigEndian(b.Slice(offset, 4));

    internal static ushort U16(ReadOnlySpan<byte> b, int offset) => BinaryPrimitives.ReadUInt16BigEndian(b.Slice(offset, 2));

    private static SfntFace ReadOwned(FontMemory memory)
    {
        var file = memory.Span;
        if (file.Length < 12)
        {
            throw new InvalidDataException("The file is too short to be a font.");
        }

        if (U32(file, 0) != CollectionTag)
        {
            return FromDirectory(memory, 0, SfntDirectory.Parse(file, 0));
        }

        var count = (int)U32(file, 8);
        if (count <= 0 || 12 + (4L * count) > file.Length)
        {
            throw new InvalidDataException("The font collection has no faces.");
        }

        var faces = new List<(SfntDirectory Directory, int Start)>(count);
        for (var i = 0; i < count; i++)
        {
            var start = (int)U32(file, 12 + (4 * i));
            faces.Add((SfntDirectory.Parse(file, start), start));
        }

        var chosen = faces[0];
        foreach (var f in faces)
        {
            if (IsJapanese(file, f.Directory))
            {
                chosen = f;
                break;
            }
        }

        return FromDirectory(memory, chosen.Start, chosen.Directory);
    }

    private static SfntFace FromDirectory(FontMemory memory, int faceOffset, SfntDirectory directory)
    {
        var font = memory.Span;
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
        var longMetrics = U16(font, hhea.Offset + 34);
        return new SfntFace(memory, faceOffset, name, unitsPerEm, ascender, descender, CharacterMap.Find(font, directory), directory.Find("hmtx"), longMetrics);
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
}
