using System.Numerics;

namespace Pointwright.Desktop.Rendering;

/// <summary>
/// Fills outlines with soft edges: the shape's edge is feathered over one pixel, from full
/// colour half a pixel inside to transparent half a pixel outside, which is what covering each
/// pixel by its share of the shape gives for straight edges. Edges on pixel boundaries stay hard.
/// Multisampling would do the same where the driver offers it; a virtual X server does not.
/// </summary>
internal sealed class SmoothFill
{
    private readonly List<Vector2> _offsets = [];
    private readonly List<Vector2> _innerOffsets = [];
    private readonly PixelCanvas _canvas;

    public SmoothFill(PixelCanvas canvas) => _canvas = canvas;

    /// <summary>Fills a convex outline.</summary>
    public void Convex(List<Vector2> path, Color32 color)
    {
        if (path.Count < 3)
        {
            return;
        }

        ShapeGeometry.OutwardOffsets(path, _offsets);
        var clear = color.Transparent;
        var center = Vector2.Zero;
        foreach (var p in path)
        {
            center += p;
        }

        center /= path.Count;
        for (var i = 0; i < path.Count; i++)
        {
            var j = (i + 1) % path.Count;
            var insideI = path[i] - (_offsets[i] * 0.5f);
            var insideJ = path[j] - (_offsets[j] * 0.5f);
            Triangle(center, color, insideI, color, insideJ, color);
            Quad(insideI, insideJ, color, path[j] + (_offsets[j] * 0.5f), path[i] + (_offsets[i] * 0.5f), clear);
        }

    }

    /// <summary>Fills the band between two closed outlines with the same number of points (a ring, a frame).</summary>
    public void Band(List<Vector2> outer, List<Vector2> inner, Color32 color)
    {
        if (outer.Count < 3 || outer.Count != inner.Count)
        {
            return;
        }

        ShapeGeometry.OutwardOffsets(outer, _offsets);
        ShapeGeometry.OutwardOffsets(inner, _innerOffsets);
        var clear = color.Transparent;
        for (var i = 0; i < outer.Count; i++)
        {
            var j = (i + 1) % outer.Count;
            var outI = outer[i] - (_offsets[i] * 0.5f);
            var outJ = outer[j] - (_offsets[j] * 0.5f);
            var inI = inner[i] + (_innerOffsets[i] * 0.5f);
            var inJ = inner[j] + (_innerOffsets[j] * 0.5f);
            Quad(outI, outJ, color, inJ, inI, color);
            Quad(outI, outJ, color, outer[j] + (_offsets[j] * 0.5f), outer[i] + (_offsets[i] * 0.5f), clear);
            Quad(inI, inJ, color, inner[j] - (_innerOffsets[j] * 0.5f), inner[i] - (_innerOffsets[i] * 0.5f), clear);
        }

    }

    /// <summary>A quad a b c d whose first edge (a, b) has one colour and whose opposite edge (c, d) another.</summary>
    private void Quad(Vector2 a, Vector2 b, Color32 ab, Vector2 c, Vector2 d, Color32 cd)
    {
        Triangle(a, ab, b, ab, c, cd);
        Triangle(a, ab, c, cd, d, cd);
    }

    private void Triangle(Vector2 a, Color32 ca, Vector2 b, Color32 cb, Vector2 c, Color32 cc) => _canvas.Triangle(a, ca, b, cb, c, cc);
}
