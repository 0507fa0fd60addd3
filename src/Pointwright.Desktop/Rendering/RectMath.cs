using Pointwright.Runtime;

namespace Pointwright.Desktop.Rendering;

/// <summary>Rectangle sums for redrawing parts of the window.</summary>
internal static class RectMath
{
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
