namespace Pointwright.Desktop.Fonts;

/// <summary>
/// A face's character-to-glyph table (cmap): the full-Unicode subtable (format 12) where the face
/// has one, else the Basic Multilingual Plane one (format 4). Reading it costs a few page reads,
/// not a rasterisation.
/// </summary>
internal readonly record struct CharacterMap(int Offset, int Length, int Format)
{
    /// <summary>The best Unicode subtable of the face, or none (every look-up then gives glyph 0).</summary>
    public static CharacterMap Find(ReadOnlySpan<byte> font, SfntDirectory directory)
    {
        if (directory.Find("cmap") is not { } cmap || cmap.Length < 4)
        {
            return default;
        }

        var best = default(CharacterMap);
        var count = SfntFace.U16(font, cmap.Offset + 2);
        for (var i = 0; i < count && 4 + (8 * (i + 1)) <= cmap.Length; i++)
        {
            var record = cmap.Offset + 4 + (8 * i);
            var platform = SfntFace.U16(font, record);
            var encoding = SfntFace.U16(font, record + 2);
            var offset = cmap.Offset + (int)SfntFace.U32(font, record + 4);
            var unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            if (!unicode || offset + 4 > cmap.Offset + cmap.Length)
            {
                continue;
            }

            var format = SfntFace.U16(font, offset);
            if (format == 12 || (format == 4 && best.Format != 12))
            {
                best = new CharacterMap(offset, cmap.Offset + cmap.Length - offset, format);
            }
        }

        return best;
    }

    /// <summary>The glyph of a character, 0 when the face has none (or the table cannot be read).</summary>
    public int Lookup(ReadOnlySpan<byte> font, int codepoint)
    {
        try
        {
            return Format switch
            {
                12 => Format12(font.Slice(Offset, Length), codepoint),
                4 => codepoint <= 0xFFFF ? Format4(font.Slice(Offset, Length), codepoint) : 0,
                _ => 0,
            };
        }
        catch (ArgumentOutOfRangeException)
        {
            // A table that points outside the font has no glyph to give.
            return 0;
        }
    }

    private static int Format12(ReadOnlySpan<byte> t, int codepoint)
    {
        var groups = (int)SfntFace.U32(t, 12);
        int low = 0, high = groups - 1;
        while (low <= high)
        {
            var mid = (low + high) / 2;
            var g = 16 + (12 * mid);
            var start = SfntFace.U32(t, g);
            var end = SfntFace.U32(t, g + 4);
            if ((uint)codepoint < start)
            {
                high = mid - 1;
            }
            else if ((uint)codepoint > end)
            {
                low = mid + 1;
            }
            else
            {
                return (int)(SfntFace.U32(t, g + 8) + ((uint)codepoint - start));
            }
        }

        return 0;
    }

    private static int Format4(ReadOnlySpan<byte> t, int codepoint)
    {
        var segments = SfntFace.U16(t, 6) / 2;
        var ends = 14;
        var starts = ends + (2 * segments) + 2;
        var deltas = starts + (2 * segments);
        var ranges = deltas + (2 * segments);
        for (var i = 0; i < segments; i++)
        {
            if (SfntFace.U16(t, ends + (2 * i)) < codepoint)
            {
                continue;
            }

            var start = SfntFace.U16(t, starts + (2 * i));
            if (start > codepoint)
            {
                return 0;
            }

            var delta = SfntFace.U16(t, deltas + (2 * i));
            var range = SfntFace.U16(t, ranges + (2 * i));
            if (range == 0)
            {
                return (codepoint + delta) & 0xFFFF;
            }

            // The range offset counts from its own place in the table, in bytes.
            var at = ranges + (2 * i) + range + (2 * (codepoint - start));
            var glyph = SfntFace.U16(t, at);
            return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
        }

        return 0;
    }
}
