using System.Numerics;

namespace Pointwright.App.Scene.Art;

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

    /// <summary>
    /// Two strokes from <paramref name="tip"/> to <paramref name="a"/> and to <paramref name="b"/>, joined with a
    /// sharp point. Strokes and the point's wedge overlap instead of sharing edges: shapes that only
    /// touch show a hairline seam where their soft edges meet.
    /// </summary>
    public void Chevron(Vector2 tip, Vector2 a, Vector2 b, float thickness, Rgba color)
    {
        Line(tip.X, tip.Y, a.X, a.Y, color, thickness);
        Line(tip.X, tip.Y, b.X, b.Y, color, thickness);
        var da = Vector2.Normalize(a - tip);
        var db = Vector2.Normalize(b - tip);
        var outward = -Vector2.Normalize(da + db);
        var halfAngle = MathF.Acos(Math.Clamp(Vector2.Dot(da, db), -1f, 1f)) / 2f;
        var point = tip + (outward * (thickness / 2f) / MathF.Sin(halfAngle));

        // The wedge runs from the point back along both outer edges, a stroke's width past the tip.
        Vector2 OuterEdge(Vector2 d) => tip + (Side(d, outward) * (thickness / 2f)) + (d * thickness);
        Triangle(point, OuterEdge(da), OuterEdge(db), color);
    }

    private static Vector2 Side(Vector2 d, Vector2 outward)
    {
        var normal = new Vector2(-d.Y, d.X);
        return Vector2.Dot(normal, outward) >= 0f ? normal : -normal;
    }

    public Sprite ToSprite(string name, float width, float height) =>
        new(name, width, height, _shapes.ToArray().AsReadOnly());
}
