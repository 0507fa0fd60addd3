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

        // The outline is read in place, its ends joined without a division a step.
        var outline = CollectionsMarshal.AsSpan(_outline);
        var last = outline.Length - 1;
        while (_forward != _bottom && outline[_forward == last ? 0 : _forward + 1].Y <= y)
        {
            _forward = _forward == last ? 0 : _forward + 1;
        }

        while (_backward != _bottom && outline[_backward == 0 ? last : _backward - 1].Y <= y)
        {
            _backward = _backward == 0 ? last : _backward - 1;
        }

        var a = PixelCanvas.EdgeX(outline[_forward], outline[_forward == last ? 0 : _forward + 1], y);
        var b = PixelCanvas.EdgeX(outline[_backward], outline[_backward == 0 ? last : _backward - 1], y);
        (left, right) = a < b ? (a, b) : (b, a);
        return left < right;
    }
}
