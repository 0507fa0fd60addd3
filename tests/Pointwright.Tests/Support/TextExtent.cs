namespace PointwrightTests.Support;

/// <summary>
/// Where a text run's glyphs land on screen, estimated the way the desktop draws it: each line
/// one font size high and as wide as <see cref="TextWidthEstimate"/> makes it, placed in its box
/// by its alignment.
/// </summary>
public static class TextExtent
{
    public static RectF Of(DrawCommand text)
    {
        var lines = text.Text!.Replace("\r", "", StringComparison.Ordinal).Split('\n');
        var width = lines.Max(l => TextWidthEstimate.Of(l, text.FontSize));
        var height = lines.Length * text.FontSize;
        var box = text.Box;
        var (column, row) = text.Align.Cell();
        return new RectF(
            box.X + ((box.Width - width) * column * 0.5f),
            box.Y + ((box.Height - height) * row * 0.5f),
            width,
            height);
    }
}
