/*
 * Packs several glyph sets and checks that each padded cell lies inside the reported atlas size
 * and that no two cells overlap.
 */
using Pointwright.Desktop.Fonts;

namespace Pointwright.Desktop.Tests.Fonts;

public sealed class AtlasPackerTests
{
    public static TheoryData<(int, int)[]> GlyphSets => new()
    {
        // A few large glyphs: an atlas sized by their total area alone would leave some out.
        { [(260, 300), (250, 300), (180, 290), (0, 0), (240, 310)] },
        { Enumerable.Range(0, 120).Select(i => (20 + (i % 17), 30 + (i % 11))).ToArray() },
        { [(1, 1)] },
        { [(5000, 40), (30, 30)] },
    };

    [Theory]
    [MemberData(nameof(GlyphSets))]
    public void Pack_PlacesEveryGlyphInsideWithoutOverlap((int, int)[] glyphs)
    {
        const int Padding = 2;
        var places = AtlasPacker.Pack(glyphs, Padding, out var width, out var height);

        // A place is the glyph's own corner, so the cell starts Padding before it: a 260x300 glyph
        // occupies 264x304, and a 0x0 one still takes 4x4.
        var cells = glyphs.Select((g, i) => (X: places[i].X - Padding, Y: places[i].Y - Padding, W: g.Item1 + (2 * Padding), H: g.Item2 + (2 * Padding))).ToArray();
        Assert.All(cells, c => Assert.True(c.X >= 0 && c.Y >= 0 && c.X + c.W <= width && c.Y + c.H <= height, $"{c} outside {width}x{height}"));
        for (var i = 0; i < cells.Length; i++)
        {
            for (var j = i + 1; j < cells.Length; j++)
            {
                var (a, b) = (cells[i], cells[j]);
                // Cells may share an edge: one ending at 264 and one starting at 264 do not
                // overlap.
                Assert.False(a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H, $"glyphs {i} and {j} overlap");
            }
        }
    }
}
