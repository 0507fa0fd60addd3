using System.Numerics;
using Pointwright.Desktop.Rendering;
using Pointwright.Runtime;

namespace Pointwright.Desktop.Tests.Rendering;

/// <summary>
/// The interface kept as runs of one colour must give back exactly the pixels it was given, alone,
/// spliced and with a colour blended over them; drawing over it as an underlay must come out as
/// drawing over a plain copy of those pixels.
/// </summary>
public sealed unsafe class RunLayerTests
{
    private const int Width = 64;
    private const int Height = 48;

    private static readonly Color32 s_translucent = new(200, 90, 60, 77);

    public static TheoryData<string, int, string> Splices => new()
    {
        // A flat row cut in the middle.
        { new string('a', 24), 8, "bbbb" },

        // Runs one pixel long, replaced from the row's first pixel.
        { string.Concat(Enumerable.Repeat("ab", 12)), 0, "cccccc" },

        // Replaced up to the row's last pixel.
        { "aaaabbbbccccddddeeeeffff", 20, "aaaa" },

        // The new run has the colour of the run before it, and what it replaces ends on a run's end.
        { "aaaabbbbccccddddeeeeffff", 4, "aaaa" },

        // The same pixels again, across a run's end.
        { "aaaabbbbccccddddeeeeffff", 6, "bbcc" },

        // More runs than a row has room for at first, and than the splice has.
        { new string('a', 300), 3, string.Concat(Enumerable.Repeat("abc", 90)) },
        { string.Concat(Enumerable.Repeat("abcd", 75)), 150, "dddddd" },
    };

    public static TheoryData<int, float, float, float, float> Underlays => new()
    {
        // Case, then the region drawn (fractional, so that it is rounded outwards to whole pixels).
        { 0, 0f, 0f, Width, Height },
        { 1, 5.5f, 3.2f, 40f, 30f },
        { 2, 0f, 0f, Width, Height },
        { 3, 10.7f, 0f, 33.1f, Height },
        { 4, 0f, 12f, Width, 20.5f },
        { 5, 2f, 2f, 60f, 44f },
    };

    [Theory]
    [MemberData(nameof(Splices))]
    public void SplicedRow_GivesBackItsPixels_AloneAndBlended(string before, int from, string patch)
    {
        var width = before.Length;
        var layer = new RunLayer();
        layer.Resize(width, 1);
        var splice = new RunLayer.Splice();
        var expected = Pixels(before);
        fixed (uint* row = expected)
        {
            layer.Store(0, 0, width, row, splice);
        }

        Pixels(patch).CopyTo(expected.AsSpan(from));
        var patched = new uint[width];
        Pixels(patch).CopyTo(patched.AsSpan(from));
        fixed (uint* row = patched)
        {
            layer.Store(0, from, from + patch.Length, row, splice);
        }

        Assert.Equal(expected, Filled(layer, width, 0, width, blend: null));

        // Any part of the row, and the row with a translucent colour over it.
        var (a, b) = (width / 4, width - (width / 4) - 1);
        var part = new uint[width];
        expected.AsSpan(a, b - a).CopyTo(part.AsSpan(a));
        Assert.Equal(part, Filled(layer, width, a, b, blend: null));
        var blend = new SpanBlend(s_translucent);
        var blended = (uint[])expected.Clone();
        fixed (uint* row = blended)
        {
            blend.Apply(row, width);
        }

        Assert.Equal(blended, Filled(layer, width, 0, width, blend));
    }

    [Theory]
    [MemberData(nameof(Underlays))]
    public void DrawnOverTheKeptInterface_LooksAsDrawnOverItsPixels(int drawing, float x, float y, float w, float h)
    {
        using var frame = new PixelCanvas();
        frame.Resize(Width, Height);
        DrawInterface(frame);
        var layer = new RunLayer();
        layer.Resize(Width, Height);
        frame.Keep(layer, new RunLayer.Splice());

        var region = new RectF(x, y, w, h);
        frame.SetClip(region);
        Draw(frame, drawing);

        // The same frame, its pixels not there but in the kept runs beneath.
        using var over = new PixelCanvas();
        over.Resize(Width, Height);
        const uint Unset = 0xFF0BADF0;
        for (var row = 0; row < Height; row++)
        {
            new Span<uint>(over.Row(row), Width).Fill(Unset);
        }

        over.SetClip(region);
        over.Underlay(layer);
        Draw(over, drawing);
        over.Settle();

        var left = (int)MathF.Floor(x);
        var right = (int)MathF.Ceiling(x + w);
        var top = (int)MathF.Floor(y);
        var bottom = (int)MathF.Ceiling(y + h);
        for (var row = 0; row < Height; row++)
        {
            for (var column = 0; column < Width; column++)
            {
                var inside = column >= left && column < right && row >= top && row < bottom;
                Assert.True(
                    (inside ? frame.Row(row)[column] : Unset) == over.Row(row)[column],
                    $"pixel {column},{row}: {over.Row(row)[column]:X8}, drawn over the pixels {frame.Row(row)[column]:X8}");
            }
        }
    }

    private static void DrawInterface(PixelCanvas canvas)
    {
        canvas.Clear(new Color32(28, 42, 36, 255));
        for (var i = 0; i < 6; i++)
        {
            canvas.FillRect(new RectF(3.4f + (i * 10f), 4.6f, 8.3f, 17.2f), new Color32((byte)(40 * i), 200, 120, 255));
            canvas.FillRect(new RectF(2f + (i * 10f), 26f, 9f, 18f), new Color32(240, (byte)(30 * i), 60, 128));
        }

        canvas.Triangle(new Vector2(1f, 47f), new Color32(255, 0, 0, 255), new Vector2(63f, 30f), new Color32(0, 255, 0, 200), new Vector2(40f, 47f), new Color32(0, 0, 255, 255));
    }

    private static void Draw(PixelCanvas canvas, int drawing)
    {
        switch (drawing)
        {
            case 0:
                // Nothing over the interface: every pixel comes from beneath at the end.
                break;
            case 1:
                canvas.FillRect(new RectF(0f, 0f, Width, Height), s_translucent);
                break;
            case 2:
                // Opaque in the middle of rows: the rest of each row on both sides still from beneath.
                canvas.FillRect(new RectF(20f, 10f, 12f, 20f), new Color32(10, 20, 30, 255));
                canvas.FillRect(new RectF(5f, 5f, 50f, 30f), s_translucent);
                break;
            case 3:
                // Stacked translucent layers, each a little smaller, as the sweep's discs are.
                for (var i = 0; i < 6; i++)
                {
                    canvas.FillRect(new RectF(i * 3.5f, i * 2.5f, Width - (i * 7f), Height - (i * 5f)), new Color32(194, 90, 76, 28));
                }

                break;
            case 4:
                // Shaded pixel by pixel, then blended over.
                canvas.Triangle(new Vector2(4f, 2f), new Color32(255, 255, 255, 100), new Vector2(60f, 20f), new Color32(0, 0, 0, 200), new Vector2(10f, 46f), new Color32(90, 90, 250, 150));
                canvas.FillRect(new RectF(30.5f, 0f, 4f, Height), s_translucent);
                break;
            default:
                // Small pieces left and right on each row, then one over all of them.
                for (var i = 0; i < 8; i++)
                {
                    canvas.FillRect(new RectF(i * 8f, i * 5f, 3f, 6f), new Color32(250, 250, 0, (byte)(i % 2 == 0 ? 255 : 90)));
                }

                canvas.FillRect(new RectF(8f, 8f, 30f, 30f), s_translucent);
                break;
        }
    }

    /// <summary>Row 0 of the layer written into a fresh row (zero elsewhere), from pixel <paramref name="from"/> to <paramref name="to"/>.</summary>
    private static uint[] Filled(RunLayer layer, int width, int from, int to, SpanBlend? blend)
    {
        var row = new uint[width];
        fixed (uint* pixels = row)
        {
            if (blend is { } b)
            {
                layer.Blend(0, from, to, pixels, b);
            }
            else
            {
                layer.Fill(0, from, to, pixels);
            }
        }

        return row;
    }

    private static uint[] Pixels(string pattern) => [.. pattern.Select(static c => 0xFF000000u | ((uint)(c - 'a' + 1) * 0x203010u))];
}
