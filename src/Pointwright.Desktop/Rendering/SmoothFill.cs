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
    private readonly List<Vector2> _inside = [];
    private readonly List<Vector2> _band = [];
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
        _inside.Clear();
        for (var i = 0; i < path.Count; i++)
        {
            _inside.Add(path[i] - (_offsets[i] * 0.5f));
        }

        // The solid inside in one run a row, where the inside keeps its shape (not so for a shape
        // about a pixel across, whose inside turns inside out: then as a fan); the soft edge around it, quad by quad.
        if (Convex(_inside))
        {
            _canvas.Convex(_inside, color);
        }
        else
        {
            var center = Vector2.Zero;
            foreach (var p in path)
            {
                center += p;
            }

            center /= path.Count;
            for (var i = 0; i < path.Count; i++)
            {
                Triangle(center, color, _inside[i], color, _inside[(i + 1) % path.Count], color);
            }
        }
        for (var i = 0; i < path.Count; i++)
        {
            var j = (i + 1) % path.Count;
            Quad(_inside[i], _inside[j], color, path[j] + (_offsets[j] * 0.5f), path[i] + (_offsets[i] * 0.5f), clear);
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
        _inside.Clear();
        _band.Clear();
        for (var i = 0; i < outer.Count; i++)
        {
            _inside.Add(outer[i] - (_offsets[i] * 0.5f));
            _band.Add(inner[i] + (_innerOffsets[i] * 0.5f));
        }

        // The solid band in at most two runs a row, when both its edges keep their shape and the
        // inner one stays inside the outer (a band under a pixel wide has them cross); else quad by quad.
        var solidInRuns = Convex(_inside) && Convex(_band);
        for (var i = 0; i < outer.Count && solidInRuns; i++)
        {
            solidInRuns = Vector2.Dot(_inside[i] - _band[i], _offsets[i]) > 0f;
        }

        if (solidInRuns)
        {
            _canvas.Band(_inside, _band, color);
        }

        for (var i = 0; i < outer.Count; i++)
        {
            var j = (i + 1) % outer.Count;
            var outI = _inside[i];
            var outJ = _inside[j];
            var inI = _band[i];
            var inJ = _band[j];
            if (!solidInRuns)
            {
                Quad(outI, outJ, color, inJ, inI, color);
            }

            Quad(outI, outJ, color, outer[j] + (_offsets[j] * 0.5f), outer[i] + (_offsets[i] * 0.5f), clear);
            Quad(inI, inJ, color, inner[j] - (_innerOffsets[j] * 0.5f), inner[i] - (_innerOffsets[i] * 0.5f), clear);
        }

    }

    /// <summary>Whether a closed outline turns one way only (repeated points aside): a row then crosses it in one run.</summary>
    private static bool Convex(List<Vector2> path)
    {
        var sign = 0f;
        for (var i = 0; i < path.Count; i++)
        {
            var a = path[i];
            var b = path[(i + 1) % path.Count];
            var c = path[(i + 2) % path.Count];
            var turn = ((b.X - a.X) * (c.Y - b.Y)) - ((b.Y - a.Y) * (c.X - b.X));
            if (MathF.Abs(turn) < 1e-6f)
            {
                continue;
            }

            if (sign == 0f)
            {
                sign = MathF.Sign(turn);
            }
            else if (MathF.Sign(turn) != sign)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A quad a b c d whose first edge (a, b) has one colour and whose opposite edge (c, d) another.</summary>
    private void Quad(Vector2 a, Vector2 b, Color32 ab, Vector2 c, Vector2 d, Color32 cd)
    {
        Triangle(a, ab, b, ab, c, cd);
        Triangle(a, ab, c, cd, d, cd);
    }

    private void Triangle(Vector2 a, Color32 ca, Vector2 b, Color32 cb, Vector2 c, Color32 cc) => _canvas.Triangle(a, ca, b, cb, c, cc);
}
