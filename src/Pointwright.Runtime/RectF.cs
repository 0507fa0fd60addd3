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
}
