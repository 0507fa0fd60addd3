using System.Numerics;
using Pointwright.Runtime;

namespace Pointwright.Desktop.Rendering;

/// <summary>Where a line of text starts inside its box for each of the nine alignments, on whole pixels.</summary>
internal static class TextPlacement
{
    /// <summary>
    /// The top-left corner of line <paramref name="line"/> of a block of <paramref name="lineCount"/>
    /// lines, each <paramref name="lineHeight"/> high, this line <paramref name="lineWidth"/> wide.
    /// Corners are rounded to whole pixels so that glyphs map texel to pixel and stay sharp.
    /// </summary>
    public static Vector2 LineOrigin(RectF box, TextAlign align, float lineWidth, float lineHeight, int line, int lineCount)
    {
        var (column, row) = Split(align);
        var x = box.X + ((box.Width - lineWidth) * column * 0.5f);
        var y = box.Y + ((box.Height - (lineHeight * lineCount)) * row * 0.5f) + (lineHeight * line);
        return new Vector2(MathF.Round(x), MathF.Round(y));
    }

    /// <summary>Column and row of an alignment: 0 for left or upper, 1 for centre or middle, 2 for right or lower.</summary>
    private static (int Column, int Row) Split(TextAlign align) => align switch
    {
        TextAlign.UpperLeft => (0, 0),
        TextAlign.UpperCenter => (1, 0),
        TextAlign.UpperRight => (2, 0),
        TextAlign.MiddleLeft => (0, 1),
        TextAlign.MiddleCenter => (1, 1),
        TextAlign.MiddleRight => (2, 1),
        TextAlign.LowerLeft => (0, 2),
        TextAlign.LowerCenter => (1, 2),
        TextAlign.LowerRight => (2, 2),
        _ => (1, 1),
    };
}
