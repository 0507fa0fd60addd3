using System.Numerics;
using Pointwright.Runtime;

namespace Pointwright.Desktop.Rendering;

/// <summary>Outlines of the shapes the backend fills, as point paths in screen pixels (y down).</summary>
internal static class ShapeGeometry
{
    /// <summary>How far (in pixels) a chord may stray from the true curve.</summary>
    private const float Tolerance = 0.25f;

    /// <summary>Segments for a full turn of a curve of this radius, fine enough that no facet shows.</summary>
    public static int SegmentsFor(float radius)
    {
        if (radius <= Tolerance)
        {
            return 8;
        }

        var step = 2f * MathF.Acos(1f - (Tolerance / radius));
        return Math.Clamp((int)MathF.Ceiling(2f * MathF.PI / step), 8, 512);
    }

    /// <summary>Appends <paramref name="segments"/> points around an ellipse.</summary>
    public static void AppendEllipse(List<Vector2> path, Vector2 center, Vector2 radii, int segments)
    {
        for (var i = 0; i < segments; i++)
        {
            var angle = 2f * MathF.PI * i / segments;
            path.Add(center + (radii * new Vector2(MathF.Cos(angle), MathF.Sin(angle))));
        }
    }

    /// <summary>
    /// Appends the outline of a rectangle with rounded corners, <paramref name="perCorner"/>
    /// segments per corner (so 4 × (perCorner + 1) points). A radius of 0 repeats each corner point,
    /// which keeps two outlines of the same count pairable into a band.
    /// </summary>
    public static void AppendRoundedRect(List<Vector2> path, RectF box, float radius, int perCorner)
    {
        var r = Math.Clamp(radius, 0f, MathF.Min(box.Width, box.Height) * 0.5f);
        Span<Vector2> centers =
        [
            new(box.Right - r, box.Bottom - r),
            new(box.X + r, box.Bottom - r),
            new(box.X + r, box.Y + r),
            new(box.Right - r, box.Y + r),
        ];
        for (var corner = 0; corner < 4; corner++)
        {
            for (var i = 0; i <= perCorner; i++)
            {
                var angle = (MathF.PI * 0.5f * corner) + (MathF.PI * 0.5f * i / perCorner);
                path.Add(centers[corner] + (r * new Vector2(MathF.Cos(angle), MathF.Sin(angle))));
            }
        }
    }

    /// <summary>
    /// For each point of a closed outline, the offset that moves it one pixel outwards along both
    /// of its edges (a mitre, shortened at sharp corners). Repeated points take the direction of
    /// their nearest distinct neighbours, so outlines with zero-radius corners still pair up.
    /// </summary>
    public static void OutwardOffsets(List<Vector2> path, List<Vector2> offsets)
    {
        offsets.Clear();
        var n = path.Count;
        var area = 0f;
        for (var i = 0; i < n; i++)
        {
            var a = path[i];
            var b = path[(i + 1) % n];
            area += (a.X * b.Y) - (b.X * a.Y);
        }

        var sign = area >= 0f ? 1f : -1f;
        for (var i = 0; i < n; i++)
        {
            var here = path[i];
            var before = Distinct(path, i, -1);
            var after = Distinct(path, i, +1);
            var n1 = EdgeNormal(before, here, sign);
            var n2 = EdgeNormal(here, after, sign);
            var sum = n1 + n2;
            var dot = Vector2.Dot(n1, n2);
            if (sum.LengthSquared() < 1e-8f)
            {
                offsets.Add(n1);
                continue;
            }

            // The mitre is 1 / cos(half the turn) long; cap it so needle-sharp corners do not spike.
            var miter = sum / MathF.Max(1f + dot, 0.125f);
            offsets.Add(miter.Length() > 4f ? Vector2.Normalize(miter) * 4f : miter);
        }
    }

    /// <summary>The rectangle shrunk by <paramref name="inset"/> on every side (never below zero size).</summary>
    public static RectF Inset(RectF box, float inset)
    {
        var dx = MathF.Min(inset, box.Width * 0.5f);
        var dy = MathF.Min(inset, box.Height * 0.5f);
        return new RectF(box.X + dx, box.Y + dy, box.Width - (2f * dx), box.Height - (2f * dy));
    }

    private static Vector2 Distinct(List<Vector2> path, int from, int step)
    {
        var n = path.Count;
        for (var k = 1; k < n; k++)
        {
            var p = path[(((from + (step * k)) % n) + n) % n];
            if (Vector2.DistanceSquared(p, path[from]) > 1e-6f)
            {
                return p;
            }
        }

        return path[from];
    }

    /// <summary>The unit normal of the edge a→b on the outside of an outline of the given orientation.</summary>
    private static Vector2 EdgeNormal(Vector2 a, Vector2 b, float sign)
    {
        var d = b - a;
        var length = d.Length();
        return length < 1e-6f ? Vector2.Zero : new Vector2(d.Y, -d.X) * (sign / length);
    }
}
