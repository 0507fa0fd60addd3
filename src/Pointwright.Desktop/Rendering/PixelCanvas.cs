using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Pointwright.Runtime;

namespace Pointwright.Desktop.Rendering;

/// <summary>
/// The kept frame: our own pixels (0xAARRGGBB, rows top first), which hold the last frame for as
/// long as we keep them, whatever the driver that shows them. Shapes are filled as a GPU fills
/// triangles: a pixel belongs to a triangle when its centre lies inside (left and top edges
/// included), colours are interpolated between the corners and blended over what is there, so
/// the soft edges of our outlines come out as they always have. Glyphs are copied from their
/// atlases' coverage, tinted.
///
/// A part of the frame can be given a picture kept elsewhere as what lies beneath (an
/// <see cref="Underlay"/>): its pixels are not copied in first, but taken as they are first drawn
/// over, a colour blended over a run of them in one step, and whatever is still untouched is
/// filled in at the end. So each pixel of a frame composed over the interface is written about
/// once, however many layers meet there.
/// </summary>
internal sealed unsafe class PixelCanvas : IDisposable
{
    /// <summary>Pixels of a glyph looked at together for having no ink, or all.</summary>
    private const int Block = 16;

    private uint* _pixels;
    private bool _owned;
    private int _clipLeft;
    private int _clipTop;
    private int _clipRight;
    private int _clipBottom;

    // Beneath the rows being composed: the picture, and on each row the span of pixels that
    // still hold nothing but it and are not written yet (empty elsewhere).
    private RunLayer? _underlay;
    private int _underlayTop;
    private int _underlayBottom;
    private int[] _pendingLeft = [];
    private int[] _pendingRight = [];

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Pixels from one row to the next (at least <see cref="Width"/>).</summary>
    public int Stride { get; private set; }

    /// <summary>Row <paramref name="y"/>'s first pixel.</summary>
    public uint* Row(int y) => _pixels + ((long)y * Stride);

    /// <summary>Makes room for a frame of this size in memory of its own; true when the pixels are new and hold nothing yet.</summary>
    public bool Resize(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (_owned && width == Width && height == Height)
        {
            return false;
        }

        Free();
        _pixels = (uint*)NativeMemory.Alloc((nuint)width * (nuint)height, sizeof(uint));
        _owned = true;
        (Width, Height, Stride) = (width, height, width);
        SetClip(null);
        return true;
    }

    /// <summary>
    /// Draws into pixels kept elsewhere (a window's surface) from now on; true when they are not
    /// the ones drawn into last, so hold nothing of ours yet.
    /// </summary>
    public bool Attach(uint* pixels, int width, int height, int stride)
    {
        if (!_owned && pixels == _pixels && width == Width && height == Height && stride == Stride)
        {
            return false;
        }

        Free();
        _pixels = pixels;
        (_owned, Width, Height, Stride) = (false, width, height, stride);
        SetClip(null);
        return true;
    }

    /// <summary>Limits drawing to a rectangle (rounded outwards to whole pixels), or to the frame.</summary>
    public void SetClip(RectF? area)
    {
        (_clipLeft, _clipTop, _clipRight, _clipBottom) = (0, 0, Width, Height);
        if (area is { } r)
        {
            _clipLeft = Math.Clamp((int)MathF.Floor(r.X), 0, Width);
            _clipTop = Math.Clamp((int)MathF.Floor(r.Y), 0, Height);
            _clipRight = Math.Clamp((int)MathF.Ceiling(r.Right), _clipLeft, Width);
            _clipBottom = Math.Clamp((int)MathF.Ceiling(r.Bottom), _clipTop, Height);
        }
    }

    /// <summary>Sets every pixel inside the clip to one opaque colour.</summary>
    public void Clear(Color32 color)
    {
        var value = Pack(color.R, color.G, color.B);
        for (var y = _clipTop; y < _clipBottom; y++)
        {
            Written(y, _clipLeft, _clipRight);
            PixelMath.Fill(Row(y) + _clipLeft, _clipRight - _clipLeft, value);
        }
    }

    /// <summary>
    /// Takes <paramref name="layer"/> (of the frame's size) as what the pixels inside the clip
    /// hold, from now until <see cref="Settle"/>: they are read from it when first drawn over.
    /// </summary>
    public void Underlay(RunLayer layer)
    {
        Settle();
        if (_pendingLeft.Length < Height)
        {
            _pendingLeft = new int[Height];
            _pendingRight = new int[Height];
        }

        (_underlay, _underlayTop, _underlayBottom) = (layer, _clipTop, _clipBottom);
        for (var y = _clipTop; y < _clipBottom; y++)
        {
            (_pendingLeft[y], _pendingRight[y]) = (_clipLeft, _clipRight);
        }
    }

    /// <summary>Keeps the pixels inside the clip in <paramref name="layer"/> (of the frame's size), in place of what it held there, spliced in <paramref name="splice"/>.</summary>
    public void Keep(RunLayer layer, RunLayer.Splice splice)
    {
        for (var y = _clipTop; y < _clipBottom; y++)
        {
            layer.Store(y, _clipLeft, _clipRight, Row(y), splice);
        }
    }

    /// <summary>Fills in what the underlay still holds alone, and lets it go.</summary>
    public void Settle()
    {
        if (_underlay is not { } layer)
        {
            return;
        }

        for (var y = _underlayTop; y < _underlayBottom; y++)
        {
            if (_pendingLeft[y] < _pendingRight[y])
            {
                layer.Fill(y, _pendingLeft[y], _pendingRight[y], Row(y));
            }

            _pendingLeft[y] = _pendingRight[y] = 0;
        }

        _underlay = null;
    }

    /// <summary>Blends one colour over the pixels whose centres lie inside the rectangle.</summary>
    public void FillRect(RectF box, Color32 color)
    {
        var left = Math.Max(_clipLeft, Start(box.X));
        var right = Math.Min(_clipRight, Start(box.Right));
        var top = Math.Max(_clipTop, Start(box.Y));
        var bottom = Math.Min(_clipBottom, Start(box.Bottom));
        if (color.A == 0 || left >= right)
        {
            return;
        }

        var blend = new SpanBlend(color);
        for (var y = top; y < bottom; y++)
        {
            Blend(blend, y, left, right);
        }
    }

    /// <summary>Fills a triangle, its colour interpolated between the corners' and blended over the frame.</summary>
    public void Triangle(Vector2 a, Color32 ca, Vector2 b, Color32 cb, Vector2 c, Color32 cc)
    {
        var area = ((b.X - a.X) * (c.Y - a.Y)) - ((c.X - a.X) * (b.Y - a.Y));
        if (!(MathF.Abs(area) > 1e-9f) || (ca.A == 0 && cb.A == 0 && cc.A == 0))
        {
            return;
        }

        // Corners in order down the frame; each edge then runs downwards in every triangle that
        // shares it, so its crossing of a row is the same number in both and no pixel is filled twice.
        if (b.Y < a.Y)
        {
            (a, ca, b, cb) = (b, cb, a, ca);
        }

        if (c.Y < b.Y)
        {
            (b, cb, c, cc) = (c, cc, b, cb);
        }

        if (b.Y < a.Y)
        {
            (a, ca, b, cb) = (b, cb, a, ca);
        }

        var top = Math.Max(_clipTop, Start(a.Y));
        var bottom = Math.Min(_clipBottom, Start(c.Y));

        // Wholly beside the clip (a pixel's margin for the rounding of where its edges cross a
        // row): a large circle's soft edge has most of its slivers off screen.
        if (top >= bottom || MathF.Max(a.X, MathF.Max(b.X, c.X)) < _clipLeft - 1f || MathF.Min(a.X, MathF.Min(b.X, c.X)) > _clipRight + 1f)
        {
            return;
        }

        var uniform = ca == cb && cb == cc;
        var shade = uniform ? default : new Gradient(a, ca, b, cb, c, cc);
        var blend = uniform ? new SpanBlend(ca) : default;
        for (var y = top; y < bottom; y++)
        {
            var centre = y + 0.5f;
            var across = EdgeX(a, c, centre);
            var side = centre < b.Y ? EdgeX(a, b, centre) : EdgeX(b, c, centre);
            var left = Math.Max(_clipLeft, Start(MathF.Min(across, side)));
            var right = Math.Min(_clipRight, Start(MathF.Max(across, side)));
            if (left >= right)
            {
                continue;
            }

            if (uniform)
            {
                Blend(blend, y, left, right);
            }
            else
            {
                Touch(y, left, right);
                shade.Apply(Row(y), left, right, centre);
            }
        }
    }

    /// <summary>
    /// Whether a triangle lies wholly beside the clip, above or below it (a pixel's margin for
    /// the rounding of where its edges cross a row), so that <see cref="Triangle"/> would fill
    /// nothing of it: a ring far larger than the window has most of its slivers off screen, and
    /// this is a few compares where setting the triangle up is many.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Misses(Vector2 a, Vector2 b, Vector2 c)
    {
        var min = Vector2.Min(a, Vector2.Min(b, c));
        var max = Vector2.Max(a, Vector2.Max(b, c));
        return max.X < _clipLeft - 1f || min.X > _clipRight + 1f || max.Y < _clipTop - 1f || min.Y > _clipBottom + 1f;
    }

    /// <summary>
    /// Fills a convex outline with one colour: the pixels a fan of triangles from any point inside
    /// would fill, row by row in one run each, as the triangles would find each edge.
    /// </summary>
    public void Convex(List<Vector2> outline, Color32 color)
    {
        if (outline.Count < 3 || color.A == 0)
        {
            return;
        }

        var walk = new ConvexWalk(outline);
        var top = Math.Max(_clipTop, Start(walk.Top));
        var bottom = Math.Min(_clipBottom, Start(walk.Bottom));
        var blend = new SpanBlend(color);
        for (var y = top; y < bottom; y++)
        {
            if (walk.Across(y + 0.5f, out var from, out var to))
            {
                Span(blend, y, from, to);
            }
        }
    }

    /// <summary>
    /// Fills the band between two closed convex outlines, one inside the other, with one colour:
    /// on each row the runs from the outer outline's edges to the inner one's.
    /// </summary>
    public void Band(List<Vector2> outer, List<Vector2> inner, Color32 color)
    {
        if (outer.Count < 3 || inner.Count < 3 || color.A == 0)
        {
            return;
        }

        var outside = new ConvexWalk(outer);
        var inside = new ConvexWalk(inner);
        var top = Math.Max(_clipTop, Start(outside.Top));
        var bottom = Math.Min(_clipBottom, Start(outside.Bottom));
        var blend = new SpanBlend(color);
        for (var y = top; y < bottom; y++)
        {
            var centre = y + 0.5f;
            if (!outside.Across(centre, out var left, out var right))
            {
                continue;
            }

            if (inside.Across(centre, out var innerLeft, out var innerRight))
            {
                Span(blend, y, left, MathF.Min(innerLeft, right));
                Span(blend, y, MathF.Max(innerRight, left), right);
            }
            else
            {
                Span(blend, y, left, right);
            }
        }
    }

    /// <summary>
    /// Blends a tinted copy of part of a coverage map (one byte a texel) onto the screen
    /// rectangle, sampled at each pixel's centre and filtered bilinearly between texels, as a
    /// texture is; drawn texel to pixel, each pixel takes its texel's value exactly.
    /// </summary>
    public void Coverage(byte* map, int mapWidth, int mapHeight, RectF texels, RectF screen, Color32 tint)
    {
        var left = Math.Max(_clipLeft, Start(screen.X));
        var right = Math.Min(_clipRight, Start(screen.Right));
        var top = Math.Max(_clipTop, Start(screen.Y));
        var bottom = Math.Min(_clipBottom, Start(screen.Bottom));
        if (tint.A == 0 || left >= right || top >= bottom)
        {
            return;
        }

        var stepX = texels.Width / screen.Width;
        var stepY = texels.Height / screen.Height;
        var exact = stepX == 1f && stepY == 1f && screen.X == MathF.Floor(screen.X) && screen.Y == MathF.Floor(screen.Y) &&
            texels.X == MathF.Floor(texels.X) && texels.Y == MathF.Floor(texels.Y);
        var ink = new CoverageBlend(tint);

        // Most of a glyph's box is no ink or full ink: those pixels are passed over or take the
        // tint as it is (what blending full coverage of an opaque tint gives exactly); only the
        // soft edge is blended. A row that reads no ink at all is not touched.
        var solid = tint.A == 255 ? Pack(tint.R, tint.G, tint.B) : 0u;
        var firstU = texels.X + ((left + 0.5f - screen.X) * stepX) - 0.5f;
        var lastU = texels.X + ((right - 0.5f - screen.X) * stepX) - 0.5f;
        var firstColumn = Math.Clamp(PixelMath.Floor(firstU) - 1, 0, mapWidth - 1);
        var columns = Math.Clamp(PixelMath.Floor(lastU) + 2, 0, mapWidth - 1) - firstColumn + 1;
        for (var y = top; y < bottom; y++)
        {
            var v = texels.Y + ((y + 0.5f - screen.Y) * stepY);
            if (exact)
            {
                var source = map + (((int)v) * mapWidth) + (int)texels.X - (int)screen.X;
                if (!new ReadOnlySpan<byte>(source + left, right - left).ContainsAnyExcept((byte)0))
                {
                    continue;
                }

                Touch(y, left, right);
                ExactRow(Row(y) + left, new ReadOnlySpan<byte>(source + left, right - left), solid, ink);
                continue;
            }

            var fy = TexelRows(map, mapWidth, mapHeight, v, out var upper, out var lower);
            if (!new ReadOnlySpan<byte>(upper + firstColumn, columns).ContainsAnyExcept((byte)0) &&
                !new ReadOnlySpan<byte>(lower + firstColumn, columns).ContainsAnyExcept((byte)0))
            {
                continue;
            }

            Touch(y, left, right);
            var row = Row(y);
            for (var x = left; x < right; x++)
            {
                // A block of pixels samples the texels between where its first and its last pixel
                // sample (and the next of each): with none of them inked, or all, in either row (a
                // texel more each side for the rounding of where a pixel samples), the block is
                // passed over or filled, as its pixels one by one would be.
                if (x + Block <= right && x % Block == 0)
                {
                    var blockFirst = texels.X + ((x + 0.5f - screen.X) * stepX) - 0.5f;
                    var blockLast = texels.X + ((x + Block - 0.5f - screen.X) * stepX) - 0.5f;
                    var from = Math.Clamp(PixelMath.Floor(blockFirst) - 1, 0, mapWidth - 1);
                    var span = Math.Clamp(PixelMath.Floor(blockLast) + 3, from + 1, mapWidth) - from;
                    var blockUpper = new ReadOnlySpan<byte>(upper + from, span);
                    var blockLower = new ReadOnlySpan<byte>(lower + from, span);
                    if (!blockUpper.ContainsAnyExcept((byte)0) && !blockLower.ContainsAnyExcept((byte)0))
                    {
                        x += Block - 1;
                        continue;
                    }

                    if (solid != 0 && !blockUpper.ContainsAnyExcept((byte)255) && !blockLower.ContainsAnyExcept((byte)255))
                    {
                        PixelMath.Fill(row + x, Block, solid);
                        x += Block - 1;
                        continue;
                    }
                }

                var u = texels.X + ((x + 0.5f - screen.X) * stepX) - 0.5f;
                var x0 = PixelMath.Floor(u);
                var xa = Math.Clamp(x0, 0, mapWidth - 1);
                var xb = Math.Clamp(x0 + 1, 0, mapWidth - 1);
                int a = upper[xa], b = upper[xb], c = lower[xa], d = lower[xb];
                if ((a | b | c | d) == 0)
                {
                    continue;
                }

                if ((a & b & c & d) == 255 && solid != 0)
                {
                    row[x] = solid;
                    continue;
                }

                ink.Apply(row + x, Mix(a, b, c, d, u - x0, fy));
            }
        }
    }

    /// <summary>
    /// A row of a glyph drawn texel to pixel: runs of no ink passed over and runs of full ink of
    /// an opaque tint filled with it, each found a vector at a time; the soft edge between blended.
    /// </summary>
    private static void ExactRow(uint* pixels, ReadOnlySpan<byte> coverage, uint solid, in CoverageBlend ink)
    {
        for (var x = 0; x < coverage.Length;)
        {
            var inked = coverage[x..].IndexOfAnyExcept((byte)0);
            if (inked < 0)
            {
                return;
            }

            x += inked;
            if (solid != 0 && coverage[x] == 255)
            {
                var full = coverage[x..].IndexOfAnyExcept((byte)255);
                var run = full < 0 ? coverage.Length - x : full;
                PixelMath.Fill(pixels + x, run, solid);
                x += run;
                continue;
            }

            for (; x < coverage.Length && coverage[x] != 0 && (coverage[x] != 255 || solid == 0); x++)
            {
                ink.Apply(pixels + x, coverage[x]);
            }
        }
    }

    public void Dispose() => Free();

    private void Free()
    {
        // Pixels that go take what they were to hold with them.
        for (var y = _underlayTop; y < _underlayBottom && _underlay is not null; y++)
        {
            _pendingLeft[y] = _pendingRight[y] = 0;
        }

        _underlay = null;
        if (_owned)
        {
            NativeMemory.Free(_pixels);
        }

        _pixels = null;
        _owned = false;
    }

    private void Span(SpanBlend blend, int y, float from, float to)
    {
        var left = Math.Max(_clipLeft, Start(from));
        var right = Math.Min(_clipRight, Start(to));
        if (left < right)
        {
            Blend(blend, y, left, right);
        }
    }

    /// <summary>Blends one colour over pixels <paramref name="left"/> to <paramref name="right"/> of a row; those still in the underlay alone are blended from it, a run at a time.</summary>
    private void Blend(in SpanBlend blend, int y, int left, int right)
    {
        var row = Row(y);
        int pendingLeft, pendingRight;
        if (_underlay is null || (pendingLeft = Math.Max(left, _pendingLeft[y])) >= (pendingRight = Math.Min(right, _pendingRight[y])))
        {
            blend.Apply(row + left, right - left);
            return;
        }

        if (left < pendingLeft)
        {
            blend.Apply(row + left, pendingLeft - left);
        }

        if (pendingRight < right)
        {
            blend.Apply(row + pendingRight, right - pendingRight);
        }

        _underlay.Blend(y, pendingLeft, pendingRight, row, blend);
        Written(y, pendingLeft, pendingRight);
    }

    /// <summary>Before pixels <paramref name="left"/> to <paramref name="right"/> of a row are drawn over pixel by pixel: fills in those still in the underlay alone.</summary>
    private void Touch(int y, int left, int right)
    {
        if (_underlay is not null && (left = Math.Max(left, _pendingLeft[y])) < (right = Math.Min(right, _pendingRight[y])))
        {
            _underlay.Fill(y, left, right, Row(y));
            Written(y, left, right);
        }
    }

    /// <summary>
    /// Pixels <paramref name="left"/> to <paramref name="right"/> of a row hold what is drawn now:
    /// they leave the row's span still to fill from the underlay. One span a row is kept, so
    /// where they split it, the shorter side is filled in at once.
    /// </summary>
    private void Written(int y, int left, int right)
    {
        if (_underlay is not { } layer)
        {
            return;
        }

        var (pendingLeft, pendingRight) = (_pendingLeft[y], _pendingRight[y]);
        left = Math.Max(left, pendingLeft);
        right = Math.Min(right, pendingRight);
        if (left >= right)
        {
            return;
        }

        var before = left - pendingLeft;
        var after = pendingRight - right;
        if (before > 0 && after > 0)
        {
            if (before <= after)
            {
                layer.Fill(y, pendingLeft, left, Row(y));
                before = 0;
            }
            else
            {
                layer.Fill(y, right, pendingRight, Row(y));
                after = 0;
            }
        }

        (_pendingLeft[y], _pendingRight[y]) = before > 0 ? (pendingLeft, left) : after > 0 ? (right, pendingRight) : (0, 0);
    }

    internal static uint Pack(int r, int g, int b) => 0xFF000000u | ((uint)r << 16) | ((uint)g << 8) | (uint)b;

    /// <summary>The first pixel whose centre lies at or past a coordinate.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Start(float coordinate) => PixelMath.Ceiling(Math.Clamp(coordinate, -1e8f, 1e8f) - 0.5f);

    internal static float EdgeX(Vector2 from, Vector2 to, float y) =>
        to.Y == from.Y ? MathF.Min(from.X, to.X) : from.X + ((to.X - from.X) * (y - from.Y) / (to.Y - from.Y));

    /// <summary>The two rows of a texture a bilinear sample at <paramref name="v"/> (texel centres at .5, edges clamped) mixes; returns the weight of the lower.</summary>
    private static float TexelRows(byte* map, int width, int height, float v, out byte* upper, out byte* lower)
    {
        v -= 0.5f;
        var y0 = PixelMath.Floor(v);
        upper = map + (Math.Clamp(y0, 0, height - 1) * width);
        lower = map + (Math.Clamp(y0 + 1, 0, height - 1) * width);
        return v - y0;
    }

    /// <summary>Four texels mixed by their weights, as a texture's bilinear filter mixes them.</summary>
    private static float Mix(int upperLeft, int upperRight, int lowerLeft, int lowerRight, float fx, float fy)
    {
        var top = (upperLeft * (1f - fx)) + (upperRight * fx);
        var bottom = (lowerLeft * (1f - fx)) + (lowerRight * fx);
        return (top * (1f - fy)) + (bottom * fy);
    }
}
