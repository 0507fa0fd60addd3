using System.Numerics;
using System.Runtime.InteropServices;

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

    // The edge each side is on, its two ends kept as they are stepped onto.
    private Vector2 _forwardFrom;
    private Vector2 _forwardTo;
    private Vector2 _backwardFrom;
    private Vector2 _backwardTo;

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
        var last = outline.Count - 1;
        _forwardFrom = _backwardFrom = outline[top];
        _forwardTo = outline[top == last ? 0 : top + 1];
        _backwardTo = outline[top == 0 ? last : top - 1];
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

        // The outline is read in place, its ends joined without a division a step.
        var outline = CollectionsMarshal.AsSpan(_outline);
        var last = outline.Length - 1;
        while (_forward != _bottom && _forwardTo.Y <= y)
        {
            _forward = _forward == last ? 0 : _forward + 1;
            _forwardFrom = _forwardTo;
            _forwardTo = outline[_forward == last ? 0 : _forward + 1];
        }

        while (_backward != _bottom && _backwardTo.Y <= y)
        {
            _backward = _backward == 0 ? last : _backward - 1;
            _backwardFrom = _backwardTo;
            _backwardTo = outline[_backward == 0 ? last : _backward - 1];
        }

        var a = PixelCanvas.EdgeX(_forwardFrom, _forwardTo, y);
        var b = PixelCanvas.EdgeX(_backwardFrom, _backwardTo, y);
        (left, right) = a < b ? (a, b) : (b, a);
        return left < right;
    }
}
