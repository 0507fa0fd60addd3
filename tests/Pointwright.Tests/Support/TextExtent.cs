using Pointwright.App.Display;

namespace Pointwright.Tests.Support;

/// <summary>
/// Where a text run's glyphs land on screen, estimated the way the desktop draws it: each line
/// one font size high and as wide as <see cref="TextWidthEstimate"/> makes it, placed in its box
/// by its alignment.
/// </summary>
public static class TextExtent
{
    /// <summary>
    /// How far apart the lines of a text are, in font sizes: the desktop steps down by the font's
    /// whole height from ascender to descender, which for the Japanese fonts in use is 1.45 ems.
    /// </summary>
    public const float LinePitch = 1.45f;

    public static RectF Of(DrawCommand text)
    {
        var lines = text.Text!.Replace("\r", "", StringComparison.Ordinal).Split('\n');
        var width = lines.Max(l => TextWidthEstimate.Of(l, text.FontSize, text.Bold));
        var height = text.FontSize * (1f + ((lines.Length - 1) * LinePitch));
        var box = text.Box;
        var (column, row) = text.Align.Cell();
        return new RectF(
            box.X + ((box.Width - width) * column * 0.5f),
            box.Y + ((box.Height - height) * row * 0.5f),
            width,
            height);
    }
}
