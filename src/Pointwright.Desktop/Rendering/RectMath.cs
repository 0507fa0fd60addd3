using Pointwright.Runtime;

namespace Pointwright.Desktop.Rendering;

/// <summary>Rectangle sums for redrawing parts of the window.</summary>
internal static class RectMath
{
    /// <summary>The overlap of an optional clip and a box (empty when they do not meet).</summary>
    public static RectF Intersect(RectF? clip, RectF box)
    {
        if (clip is not { } c)
        {
            return box;
        }

        var left = MathF.Max(c.X, box.X);
        var top = MathF.Max(c.Y, box.Y);
        var right = MathF.Min(c.Right, box.Right);
        var bottom = MathF.Min(c.Bottom, box.Bottom);
        return new RectF(left, top, MathF.Max(0f, right - left), MathF.Max(0f, bottom - top));
    }

    public static RectF Union(RectF a, RectF b)
    {
        var left = MathF.Min(a.X, b.X);
        var top = MathF.Min(a.Y, b.Y);
        return new RectF(left, top, MathF.Max(a.Right, b.Right) - left, MathF.Max(a.Bottom, b.Bottom) - top);
    }

    /// <summary>Whether two non-empty rectangles share pixels, or come within <paramref name="gap"/> of each other.</summary>
    public static bool Overlap(RectF a, RectF b, float gap = 0f) =>
        !IsEmpty(a) && !IsEmpty(b) && a.X < b.Right + gap && b.X < a.Right + gap && a.Y < b.Bottom + gap && b.Y < a.Bottom + gap;

    public static bool IsEmpty(RectF r) => !(r.Width > 0f && r.Height > 0f);

    public static float Area(RectF r) => IsEmpty(r) ? 0f : r.Width * r.Height;
}
