using System.Numerics;

/// <summary>
/// Collects the shapes of one picture while it is being drawn, then freezes them into a <see cref="Sprite"/>.
/// Triangles are stored counter-clockwise on screen (y down), the winding the desktop renderer culls by.
/// </summary>
internal sealed class ArtCanvas
{
    private readonly List<SpriteShape> _shapes = [];

    public void Add(SpriteShape shape) => _shapes.Add(shape);

    public void Box(float x, float y, float w, float h, Rgba color, float radius = 0f) =>
        _shapes.Add(SpriteShape.Box(x, y, w, h, color, radius));

    public void Outline(float x, float y, float w, float h, Rgba color, float thickness, float radius = 0f) =>
        _shapes.Add(SpriteShape.Outline(x, y, w, h, color, thickness, radius));

    /// <summary>A filled circle of diameter <paramref name="d"/> centred on (cx, cy).</summary>
    public void Disc(float cx, float cy, float d, Rgba color) =>
        _shapes.Add(SpriteShape.Oval(cx - (d / 2f), cy - (d / 2f), d, d, color));

    /// <summary>A circle outline of outer diameter <paramref name="d"/> centred on (cx, cy).</summary>
    public void Ring(float cx, float cy, float d, Rgba color, float thickness) =>
        _shapes.Add(SpriteShape.RingIn(cx - (d / 2f), cy - (d / 2f), d, d, color, thickness));

    public void Line(float x1, float y1, float x2, float y2, Rgba color, float thickness) =>
        _shapes.Add(SpriteShape.Segment(x1, y1, x2, y2, color, thickness));

    public void Text(string text, float x, float y, float w, float h, float fontSize, Rgba color) =>
        _shapes.Add(SpriteShape.Glyphs(text, x, y, w, h, fontSize, color));

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Rgba color)
    {
        // With y down, a negative cross product is counter-clockwise as seen on the screen.
        var cross = ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));
        if (cross > 0f)
        {
            (b, c) = (c, b);
        }

        _shapes.Add(SpriteShape.Tri(a.X, a.Y, b.X, b.Y, c.X, c.Y, color));
    }

    /// <summary>A convex polygon, as a fan of triangles from its first point.</summary>
    public void Polygon(ReadOnlySpan<Vector2> points, Rgba color)
    {
        for (var i = 1; i + 1 < points.Length; i++)
        {
            Triangle(points[0], points[i], points[i + 1], color);
        }
    }

    /// <summary>A quadrilateral a-b-c-d (convex), as two triangles.</summary>
    public void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Rgba color)
    {
        Triangle(a, b, c, color);
        Triangle(a, c, d, color);
    }

    public Sprite ToSprite(string name, float width, float height) =>
        new(name, width, height, _shapes.ToArray().AsReadOnly());
}
