using System.Numerics;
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
/// </summary>
internal sealed unsafe class PixelCanvas : IDisposable
{
    private uint* _pixels;
    private bool _owned;
    private int _clipLeft;
    private int _clipTop;
    private int _clipRight;
    private int _clipBottom;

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
            new Span<uint>(Row(y) + _clipLeft, _clipRight - _clipLeft).Fill(value);
        }
    }

    /// <summary>Copies the pixels inside the clip from another canvas of the same size.</summary>
    public void CopyFrom(PixelCanvas source)
    {
        for (var y = _clipTop; y < _clipBottom; y++)
        {
            new ReadOnlySpan<uint>(source.Row(y) + _clipLeft, _clipRight - _clipLeft).CopyTo(new Span<uint>(Row(y) + _clipLeft, _clipRight - _clipLeft));
        }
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
            blend.Apply(Row(y) + left, right - left);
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
        if (top >= bottom)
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
                blend.Apply(Row(y) + left, right - left);
            }
            else
            {
                shade.Apply(Row(y), left, right, centre);
            }
        }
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
        for (var y = top; y < bottom; y++)
        {
            var row = Row(y);
            var v = texels.Y + ((y + 0.5f - screen.Y) * stepY);
            if (exact)
            {
                var source = map + (((int)v) * mapWidth) + (int)texels.X - (int)screen.X;
                for (var x = left; x < right; x++)
                {
                    ink.Apply(row + x, source[x]);
                }

                continue;
            }

            for (var x = left; x < right; x++)
            {
                var u = texels.X + ((x + 0.5f - screen.X) * stepX);
                ink.Apply(row + x, Bilinear(map, mapWidth, mapHeight, u, v));
            }
        }
    }

    public void Dispose() => Free();

    private void Free()
    {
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
            blend.Apply(Row(y) + left, right - left);
        }
    }

    internal static uint Pack(int r, int g, int b) => 0xFF000000u | ((uint)r << 16) | ((uint)g << 8) | (uint)b;

    /// <summary>The first pixel whose centre lies at or past a coordinate.</summary>
    private static int Start(float coordinate) => (int)MathF.Ceiling(Math.Clamp(coordinate, -1e8f, 1e8f) - 0.5f);

    internal static float EdgeX(Vector2 from, Vector2 to, float y) =>
        to.Y == from.Y ? MathF.Min(from.X, to.X) : from.X + ((to.X - from.X) * (y - from.Y) / (to.Y - from.Y));

    /// <summary>A texture's bilinear sample at texel coordinates (texel centres at .5), edges clamped.</summary>
    private static float Bilinear(byte* map, int width, int height, float u, float v)
    {
        u -= 0.5f;
        v -= 0.5f;
        var x0 = (int)MathF.Floor(u);
        var y0 = (int)MathF.Floor(v);
        var fx = u - x0;
        var fy = v - y0;
        var xa = Math.Clamp(x0, 0, width - 1);
        var xb = Math.Clamp(x0 + 1, 0, width - 1);
        var ya = Math.Clamp(y0, 0, height - 1);
        var yb = Math.Clamp(y0 + 1, 0, height - 1);
        var top = (map[(ya * width) + xa] * (1f - fx)) + (map[(ya * width) + xb] * fx);
        var bottom = (map[(yb * width) + xa] * (1f - fx)) + (map[(yb * width) + xb] * fx);
        return (top * (1f - fy)) + (bottom * fy);
    }
}
