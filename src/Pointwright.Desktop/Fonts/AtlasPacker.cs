namespace Pointwright.Desktop.Fonts;

/// <summary>
/// Places glyph boxes on shelves in one texture. Each glyph gets a transparent margin of
/// <c>padding</c> pixels on every side, which bilinear filtering samples at the glyph's edges.
/// </summary>
internal static class AtlasPacker
{
    public const int MaxSide = 8192;

    /// <summary>
    /// The top-left corner of each glyph's pixels (margin excluded), and the texture size.
    /// Tallest glyphs first, left to right, a new shelf when a row is full.
    /// </summary>
    public static (int X, int Y)[] Pack(IReadOnlyList<(int Width, int Height)> glyphs, int padding, out int width, out int height)
    {
        long area = 0;
        var widest = 1;
        foreach (var (w, h) in glyphs)
        {
            area += (long)(w + (2 * padding)) * (h + (2 * padding));
            widest = Math.Max(widest, w + (2 * padding));
        }

        width = 64;
        while (width < MaxSide && (width < widest || (long)width * width < area))
        {
            width *= 2;
        }

        var order = Enumerable.Range(0, glyphs.Count).OrderByDescending(i => glyphs[i].Height).ThenBy(i => i).ToArray();
        var places = new (int X, int Y)[glyphs.Count];
        int x = 0, y = 0, shelf = 0;
        foreach (var i in order)
        {
            var (w, h) = glyphs[i];
            var cellWidth = w + (2 * padding);
            if (x > 0 && x + cellWidth > width)
            {
                y += shelf;
                x = 0;
                shelf = 0;
            }

            places[i] = (x + padding, y + padding);
            x += cellWidth;
            shelf = Math.Max(shelf, h + (2 * padding));
        }

        height = Math.Max(1, y + shelf);
        return places;
    }
}
