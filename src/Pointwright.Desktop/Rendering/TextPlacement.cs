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
        var (column, row) = align.Cell();
        var x = box.X + ((box.Width - lineWidth) * column * 0.5f);
        var y = box.Y + ((box.Height - (lineHeight * lineCount)) * row * 0.5f) + (lineHeight * line);
        return new Vector2(MathF.Round(x), MathF.Round(y));
    }
}
