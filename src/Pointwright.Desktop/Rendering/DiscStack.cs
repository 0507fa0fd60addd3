using System.Numerics;
using Pointwright.Runtime;
using Pointwright.Runtime.Rendering;

namespace Pointwright.Desktop.Rendering;

/// <summary>
/// Translucent discs of one colour drawn one over another, each inside the one before (a soft
/// disc in steps, as the delete-all sweep is), filled as one shape: at every radius the alpha the
/// discs give blended over one another, 1 - (1 - a1)(1 - a2)..., and across each disc's soft edge
/// the step between two of those, which is exactly what blending one more disc over gives. Each
/// pixel is blended once however many discs there are, instead of once per disc.
/// </summary>
internal sealed class DiscStack
{
    /// <summary>Rings closer than this (in pixels) would have their soft edges cross: such stacks are drawn disc by disc.</summary>
    private const float ThinnestBand = 1.5f;

    private readonly List<Vector2> _points = [];
    private readonly List<Vector2> _offsets = [];
    private readonly List<Vector2> _outer = [];
    private readonly List<Vector2> _inner = [];
    private readonly List<Vector2> _previous = [];
    private readonly PixelCanvas _canvas;

    public DiscStack(PixelCanvas canvas) => _canvas = canvas;

    /// <summary>
    /// How many commands from <paramref name="first"/> on make one stack (1 when the command
    /// starts none): ellipses around one centre, of one colour, each within the last, clipped alike,
    /// all reaching into the region drawn.
    /// </summary>
    public static int Length(IReadOnlyList<DrawCommand> commands, IReadOnlyList<RectF> bounds, int first, RectF? region)
    {
        var c = commands[first];
        if (c.Kind != ShapeKind.Ellipse)
        {
            return 1;
        }

        var colour = Color32.From(c.Color) with { A = 0 };
        var centre = Centre(c);
        var (w, h) = (c.W, c.H);
        var n = 1;
        for (var i = first + 1; i < commands.Count; i++, n++)
        {
            var d = commands[i];
            if (d.Kind != ShapeKind.Ellipse || d.Clip != c.Clip || (Color32.From(d.Color) with { A = 0 }) != colour ||
                Vector2.DistanceSquared(Centre(d), centre) > 1e-4f || d.W > w || d.H > h || d.Color.A <= 0.001f ||
                (region is { } r && !RectMath.Overlap(bounds[i], r)))
            {
                break;
            }

            (w, h) = (d.W, d.H);
        }

        return n;
    }

    /// <summary>Fills the stack of <paramref name="count"/> discs from <paramref name="first"/>; false when its rings are too close to draw as one.</summary>
    public bool TryDraw(IReadOnlyList<DrawCommand> commands, int first, int count)
    {
        for (var i = first + 1; i < first + count; i++)
        {
            if (MathF.Min(commands[i - 1].W - commands[i].W, commands[i - 1].H - commands[i].H) * 0.5f < ThinnestBand)
            {
                return false;
            }
        }

        var outermost = commands[first];
        var centre = Centre(outermost);
        var colour = Color32.From(outermost.Color);
        var covered = 0f;
        for (var i = first; i < first + count; i++)
        {
            var c = commands[i];
            _points.Clear();
            // Each disc with its own outline, as it would be drawn alone.
            var radii = new Vector2(c.W * 0.5f, c.H * 0.5f);
            ShapeGeometry.AppendEllipse(_points, centre, radii, ShapeGeometry.SegmentsFor(MathF.Max(radii.X, radii.Y)));
            ShapeGeometry.OutwardOffsets(_points, _offsets);
            _outer.Clear();
            _inner.Clear();
            for (var p = 0; p < _points.Count; p++)
            {
                _outer.Add(_points[p] + (_offsets[p] * 0.5f));
                _inner.Add(_points[p] - (_offsets[p] * 0.5f));
            }

            // The band between the last disc's edge and this one's, then this disc's soft edge.
            var outside = WithAlpha(colour, covered);
            if (i > first)
            {
                // One colour between two circles: two runs a row.
                _canvas.Band(_previous, _outer, outside);
            }

            covered = 1f - ((1f - covered) * (1f - (Color32.From(c.Color).A / 255f)));
            var inside = WithAlpha(colour, covered);
            Ring(_outer, _inner, outside, inside);
            _previous.Clear();
            _previous.AddRange(_inner);
        }

        _canvas.Convex(_previous, WithAlpha(colour, covered));

        return true;
    }

    private static Vector2 Centre(in DrawCommand c) => new(c.X + (c.W * 0.5f), c.Y + (c.H * 0.5f));

    private static Color32 WithAlpha(Color32 c, float alpha) => c with { A = (byte)MathF.Round(Math.Clamp(alpha, 0f, 1f) * 255f) };

    /// <summary>
    /// The band between two closed outlines around the centre, each starting at angle 0 and going
    /// the same way round, of as many points or not: its outer edge in one colour, its inner in another.
    /// </summary>
    private void Ring(List<Vector2> outer, List<Vector2> inner, Color32 outerColour, Color32 innerColour)
    {
        if (outerColour.A == 0 && innerColour.A == 0)
        {
            return;
        }

        // Round both outlines together, always stepping on the one whose next point comes first.
        int n = outer.Count, m = inner.Count, i = 0, j = 0;
        while (i < n || j < m)
        {
            var stepOuter = j >= m || (i < n && (i + 1) * (long)m <= (j + 1) * (long)n);
            if (stepOuter)
            {
                var (a, b, c) = (outer[i], outer[(i + 1) % n], inner[j % m]);
                if (!_canvas.Misses(a, b, c))
                {
                    _canvas.Triangle(a, outerColour, b, outerColour, c, innerColour);
                }

                i++;
            }
            else
            {
                var (a, b, c) = (outer[i % n], inner[(j + 1) % m], inner[j]);
                if (!_canvas.Misses(a, b, c))
                {
                    _canvas.Triangle(a, outerColour, b, innerColour, c, innerColour);
                }

                j++;
            }
        }
    }
}
