namespace Pointwright.Runtime.Rendering;

/// <summary>
/// One primitive in screen pixels (y down), alpha already multiplied through the groups above it.
/// Rectangles, ellipses, rings and text use the box (X, Y, W, H); lines and triangles use the points.
/// When <see cref="Clip"/> is set, only the part inside it is drawn.
/// </summary>
public readonly record struct DrawCommand(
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
    float FontSize = 0f,
    TextAlign Align = TextAlign.MiddleCenter,
    bool Bold = false,
    SceneObject? Source = null,
    RectF? Clip = null)
{
    public RectF Box => new(X, Y, W, H);
}
