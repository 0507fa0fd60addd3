/*
 * Compares two ways of drawing six concentric translucent discs: blended one over another, and
 * handed over as a run of like commands that the renderer may draw together. Both go through the
 * same Draw helper, which renders a command list into a fresh canvas and copies out its pixels.
 * The results may differ by rounding only.
 */
using Pointwright.Desktop.Fonts;
using Pointwright.Desktop.Rendering;
using Pointwright.Desktop.Tests.Fonts;
using Pointwright.Runtime;
using Pointwright.Runtime.Rendering;

namespace Pointwright.Desktop.Tests.Rendering;

public sealed unsafe class DiscStackTests
{
    private const int Size = 160;

    private static readonly SfntFace s_face = SfntFace.Read(SfntFixture.Collection(("Sans JP", 1000)));
    private static readonly DrawCommand s_backdrop = new(ShapeKind.Rect, 0f, 0f, Size, Size, Rgba.FromHex(0x1C2A24));

    public static TheoryData<float, float> Stacks => new()
    {
        // The sweep's own steps (six discs, 0.11 each), at full strength and half faded.
        { 0.11f, 1f },
        { 0.11f, 0.5f },
        { 0.4f, 0.8f },
    };

    [Theory]
    [MemberData(nameof(Stacks))]
    public void StackedDiscs_DrawnAsOne_LookAsDrawnOneOverAnother(float alpha, float fade)
    {
        var colour = Rgba.FromHex(0xC25A4C, alpha * fade);
        // Diameters shrink by a sixth each time, from 140.6 down to about 23.4, so the centre lies
        // under all six discs and the rim under one.
        var discs = Enumerable.Range(0, 6).Select(i => Disc(140.6f * (1f - (i / 6f)), colour)).ToArray();
        var screen = new RectF(0f, 0f, Size, Size);

        // A clip that differs in form but not in effect keeps each disc apart: drawn one by one.
        var apart = Draw([s_backdrop, .. discs.Select((d, i) => i % 2 == 0 ? d : d with { Clip = screen })]);
        var together = Draw([s_backdrop, .. discs]);

        var worst = apart.Zip(together, static (a, b) => Channels(a).Zip(Channels(b), static (x, y) => Math.Abs(x - y)).Max()).Max();
        // Up to two steps out of 255 per colour channel are allowed, taken at the worst pixel.
        Assert.InRange(worst, 0, 2);
        // Guards against both pictures being equal because no disc was drawn: the corner lies
        // outside the largest disc, the centre inside all of them.
        Assert.NotEqual(apart[0], apart[(Size / 2 * Size) + (Size / 2)]);
    }

    /// <summary>
    /// The centre is off the pixel grid, so the edges cover pixels unevenly.
    /// </summary>
    private static DrawCommand Disc(float diameter, Rgba colour) =>
        new(ShapeKind.Ellipse, 80.3f - (diameter / 2f), 79.6f - (diameter / 2f), diameter, diameter, colour);

    private static uint[] Draw(DrawCommand[] commands)
    {
        using var canvas = new PixelCanvas();
        canvas.Resize(Size, Size);
        using var atlases = new GlyphAtlasCache(new FontSet(s_face, s_face), static (_, _, _) => throw new InvalidOperationException("no text here"));
        var renderer = new DisplayListRenderer(atlases, canvas);
        renderer.Draw(commands, [.. commands.Select(c => renderer.Bounds(c))], null);
        var pixels = new uint[Size * Size];
        for (var y = 0; y < Size; y++)
        {
            // Copied row by row while the canvas is alive, as it is disposed on return.
            new ReadOnlySpan<uint>(canvas.Row(y), Size).CopyTo(pixels.AsSpan(y * Size));
        }

        return pixels;
    }

    private static int[] Channels(uint p) => [(int)((p >> 16) & 0xFF), (int)((p >> 8) & 0xFF), (int)(p & 0xFF)];
}
