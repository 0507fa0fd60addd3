using System.Numerics;

namespace Pointwright.Desktop.Rendering;

/// <summary>
/// Where rows of pixel centres, taken from the top down, cross a convex outline: its two sides
/// are walked down from the top point to the bottom one, so each row costs a step or two, not a
/// look at every edge. Each edge is taken downwards and half-open, as a triangle takes it.
/// </summary>
internal struct ConvexWalk
{
    private readonly List<Vector2> _outline;
    private readonly int _bottom;
    private int _forward;
    private int _backward;

    public ConvexWalk(List<Vector2> outline)
    {
        _outline = outline;
        int top = 0, bottom = 0;
        for (var i = 1; i < outline.Count; i++)
        {
            if (outline[i].Y < outline[top].Y)
            {
                top = i;
            }

            if (outline[i].Y > outline[bottom].Y)
            {
                bottom = i;
            }
        }

        _bottom = bottom;
        _forward = _backward = top;
        Top = outline[top].Y;
        Bottom = outline[bottom].Y;
    }

    public float Top { get; }

    public float Bottom { get; }

    /// <summary>Where the row at <paramref name="y"/> enters and leaves the outline; false when it misses it. Rows must come in order down.</summary>
    public bool Across(float y, out float left, out float right)
    {
        left = right = 0f;
        if (!(y >= Top && y < Bottom))
        {
            return false;
        }

        var n = _outline.Count;
        while (_forward != _bottom && _outline[(_forward + 1) % n].Y <= y)
        {
            _forward = (_forward + 1) % n;
        }

        while (_backward != _bottom && _outline[(_backward + n - 1) % n].Y <= y)
        {
            _backward = (_backward + n - 1) % n;
        }

        var a = PixelCanvas.EdgeX(_outline[_forward], _outline[(_forward + 1) % n], y);
        var b = PixelCanvas.EdgeX(_outline[_backward], _outline[(_backward + n - 1) % n], y);
        (left, right) = a < b ? (a, b) : (b, a);
        return left < right;
    }
}
