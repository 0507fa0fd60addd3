namespace Pointwright.Runtime;

/// <summary>An axis-aligned rectangle in screen pixels, y growing downwards.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public float CenterX => X + (Width * 0.5f);
    public float CenterY => Y + (Height * 0.5f);

    /// <summary>Whether the point lies inside, edges included on the top-left only.</summary>
    public bool Contains(float x, float y) => x >= X && x < Right && y >= Y && y < Bottom;

    /// <summary>Whether the other rectangle lies wholly inside this one (with a tolerance in pixels).</summary>
    public bool ContainsRect(RectF other, float tolerance = 0.5f) =>
        other.X >= X - tolerance && other.Y >= Y - tolerance &&
        other.Right <= Right + tolerance && other.Bottom <= Bottom + tolerance;

    /// <summary>Whether the two rectangles share any area.</summary>
    public bool Overlaps(RectF other) =>
        X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    /// <summary>The overlap of an optional clip and a box (empty when they do not meet; the box itself without a clip).</summary>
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
}
