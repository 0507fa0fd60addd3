namespace Pointwright.Runtime;

/// <summary>The kinds of primitive that sprites and the display list are made of.</summary>
public enum ShapeKind
{
    /// <summary>A filled rectangle, rounded when <see cref="SpriteShape.Radius"/> is above 0; outlined when <see cref="SpriteShape.Thickness"/> is above 0.</summary>
    Rect,

    /// <summary>A filled ellipse inside the box.</summary>
    Ellipse,

    /// <summary>A ring inside the box, <see cref="SpriteShape.Thickness"/> wide.</summary>
    Ring,

    /// <summary>A line from (X, Y) to (X2, Y2).</summary>
    Line,

    /// <summary>A filled triangle (X, Y), (X2, Y2), (X3, Y3).</summary>
    Triangle,

    /// <summary>A text run in the box.</summary>
    Text,
}

/// <summary>One primitive of a sprite, in sprite units.</summary>
public readonly record struct SpriteShape(
    ShapeKind Kind,
    float X,
    float Y,
    float W,
    float H,
    Rgba Color,
    float Radius = 0f,
    float Thickness = 0f,
    float X2 = 0f,
    float Y2 = 0f,
    float X3 = 0f,
    float Y3 = 0f,
    string? Text = null,
    float FontSize = 0f)
{
    public static SpriteShape Box(float x, float y, float w, float h, Rgba color, float radius = 0f) =>
        new(ShapeKind.Rect, x, y, w, h, color, radius);

    public static SpriteShape Outline(float x, float y, float w, float h, Rgba color, float thickness, float radius = 0f) =>
        new(ShapeKind.Rect, x, y, w, h, color, radius, thickness);

    public static SpriteShape Oval(float x, float y, float w, float h, Rgba color) =>
        new(ShapeKind.Ellipse, x, y, w, h, color);

    public static SpriteShape RingIn(float x, float y, float w, float h, Rgba color, float thickness) =>
        new(ShapeKind.Ring, x, y, w, h, color, 0f, thickness);

    public static SpriteShape Segment(float x1, float y1, float x2, float y2, Rgba color, float thickness) =>
        new(ShapeKind.Line, x1, y1, 0f, 0f, color, 0f, thickness, x2, y2);

    public static SpriteShape Tri(float x1, float y1, float x2, float y2, float x3, float y3, Rgba color) =>
        new(ShapeKind.Triangle, x1, y1, 0f, 0f, color, 0f, 0f, x2, y2, x3, y3);

    public static SpriteShape Glyphs(string text, float x, float y, float w, float h, float fontSize, Rgba color) =>
        new(ShapeKind.Text, x, y, w, h, color, Text: text, FontSize: fontSize);
}
