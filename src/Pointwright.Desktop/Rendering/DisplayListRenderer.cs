using System.Numerics;
using Pointwright.Desktop.Fonts;
using Pointwright.Runtime;
using Pointwright.Runtime.Rendering;

namespace Pointwright.Desktop.Rendering;

/// <summary>
/// Draws a display list in render pixels (y down), all of it or only what lies in a region. Plain
/// rectangles are two triangles; everything else is filled as outlines of our own with soft edges
/// (<see cref="SmoothFill"/>); text comes from the glyph atlases.
/// </summary>
internal sealed class DisplayListRenderer
{
    /// <summary>How far a shape's soft edge (half a pixel) and a glyph's overhang may reach past its box, in pixels.</summary>
    private const float Bleed = 3f;

    private readonly GlyphAtlasCache _atlases;
    private readonly PixelCanvas _canvas;
    private readonly List<Vector2> _outer = [];
    private readonly List<Vector2> _inner = [];
    private readonly SmoothFill _fill;
    private readonly DiscStack _discs;

    public DisplayListRenderer(GlyphAtlasCache atlases, PixelCanvas canvas)
    {
        _atlases = atlases;
        _canvas = canvas;
        _fill = new SmoothFill(canvas);
        _discs = new DiscStack(canvas);
    }

    /// <summary>Makes sure the atlases hold every character of the list; call once per list, before drawing or measuring it.</summary>
    public void Prepare(DisplayList list) => _atlases.Prepare(list);

    /// <summary>
    /// Draws every command back to front, or, given a <paramref name="region"/>, clears that region
    /// and draws the commands that reach into it, clipped to it.
    /// </summary>
    public void Draw(IReadOnlyList<DrawCommand> commands, IReadOnlyList<RectF> bounds, RectF? region)
    {
        _canvas.SetClip(region);
        _canvas.Clear(new Color32(0, 0, 0, 255));
        DrawOver(commands, bounds, region, 0);
    }

    /// <summary>Draws the commands from <paramref name="first"/> on over what the region holds, clipped to it (everything for null).</summary>
    public void DrawOver(IReadOnlyList<DrawCommand> commands, IReadOnlyList<RectF> bounds, RectF? region, int first)
    {
        for (var i = first; i < commands.Count; i++)
        {
            var c = commands[i];
            if (c.Color.A <= 0.001f || (region is { } r && !RectMath.Overlap(bounds[i], r)))
            {
                continue;
            }

            var clip = region is { } area ? RectF.Intersect(c.Clip, area) : c.Clip;
            _canvas.SetClip(clip);
            var stack = DiscStack.Length(commands, bounds, i, region);
            if (stack > 1 && _discs.TryDraw(commands, i, stack))
            {
                i += stack - 1;
                continue;
            }

            Draw(c, Color32.From(c.Color));
        }

        _canvas.SetClip(null);
    }

    /// <summary>
    /// The pixels a command can touch: its box, its points or its laid-out text, with the soft edge
    /// around it, within its clip. Empty for a command that draws nothing.
    /// </summary>
    public RectF Bounds(in DrawCommand c)
    {
        RectF box;
        switch (c.Kind)
        {
            case ShapeKind.Line:
            case ShapeKind.Triangle:
                var third = c.Kind == ShapeKind.Triangle ? new Vector2(c.X3, c.Y3) : new Vector2(c.X, c.Y);
                var min = Vector2.Min(Vector2.Min(new Vector2(c.X, c.Y), new Vector2(c.X2, c.Y2)), third);
                var max = Vector2.Max(Vector2.Max(new Vector2(c.X, c.Y), new Vector2(c.X2, c.Y2)), third);
                var reach = MathF.Max(c.Thickness, 1f) * 0.5f;
                box = new RectF(min.X - reach, min.Y - reach, max.X - min.X + (2f * reach), max.Y - min.Y + (2f * reach));
                break;
            case ShapeKind.Text:
                box = TextBounds(c);
                break;
            default:
                box = c.Box;
                break;
        }

        box = new RectF(box.X - Bleed, box.Y - Bleed, box.Width + (2f * Bleed), box.Height + (2f * Bleed));
        return c.Clip is { } clip ? RectF.Intersect(clip, box) : box;
    }

    private void Draw(in DrawCommand c, Color32 color)
    {
        switch (c.Kind)
        {
            case ShapeKind.Rect:
                DrawRect(c, color);
                break;
            case ShapeKind.Ellipse:
                DrawEllipse(c, color);
                break;
            case ShapeKind.Ring:
                DrawRing(c, color);
                break;
            case ShapeKind.Line:
                DrawLine(new Vector2(c.X, c.Y), new Vector2(c.X2, c.Y2), MathF.Max(c.Thickness, 1f), color);
                break;
            case ShapeKind.Triangle:
                DrawTriangle(new Vector2(c.X, c.Y), new Vector2(c.X2, c.Y2), new Vector2(c.X3, c.Y3), color);
                break;
            case ShapeKind.Text:
                DrawText(c, color);
                break;
        }
    }

    private void DrawLine(Vector2 from, Vector2 to, float thickness, Color32 color)
    {
        var along = to - from;
        if (along.LengthSquared() < 1e-6f)
        {
            return;
        }

        var side = Vector2.Normalize(new Vector2(-along.Y, along.X)) * (thickness * 0.5f);
        _outer.Clear();
        _outer.Add(from + side);
        _outer.Add(to + side);
        _outer.Add(to - side);
        _outer.Add(from - side);
        _fill.Convex(_outer, color);
    }

    private void DrawTriangle(Vector2 a, Vector2 b, Vector2 c, Color32 color)
    {
        _outer.Clear();
        _outer.Add(a);
        _outer.Add(b);
        _outer.Add(c);
        _fill.Convex(_outer, color);
    }

    private void DrawRect(in DrawCommand c, Color32 color)
    {
        var box = c.Box;
        if (box.Width <= 0f || box.Height <= 0f)
        {
            return;
        }

        var outline = c.Thickness > 0f && c.Thickness * 2f < MathF.Min(box.Width, box.Height);
        if (c.Radius <= 0f && !outline)
        {
            _canvas.FillRect(box, color);
            return;
        }

        var radius = MathF.Min(c.Radius, MathF.Min(box.Width, box.Height) * 0.5f);
        var perCorner = Math.Max(1, ShapeGeometry.SegmentsFor(radius) / 4);
        _outer.Clear();
        ShapeGeometry.AppendRoundedRect(_outer, box, radius, perCorner);
        if (!outline)
        {
            _fill.Convex(_outer, color);
            return;
        }

        // The outline lies inside the box, as a sprite's drawing is scaled into its rectangle.
        _inner.Clear();
        ShapeGeometry.AppendRoundedRect(_inner, ShapeGeometry.Inset(box, c.Thickness), MathF.Max(0f, radius - c.Thickness), perCorner);
        _fill.Band(_outer, _inner, color);
    }

    private void DrawEllipse(in DrawCommand c, Color32 color)
    {
        var radii = new Vector2(c.W * 0.5f, c.H * 0.5f);
        if (radii.X <= 0f || radii.Y <= 0f)
        {
            return;
        }

        var center = new Vector2(c.X + radii.X, c.Y + radii.Y);
        _outer.Clear();
        ShapeGeometry.AppendEllipse(_outer, center, radii, ShapeGeometry.SegmentsFor(MathF.Max(radii.X, radii.Y)));
        _fill.Convex(_outer, color);
    }

    private void DrawRing(in DrawCommand c, Color32 color)
    {
        var radii = new Vector2(c.W * 0.5f, c.H * 0.5f);
        if (radii.X <= 0f || radii.Y <= 0f)
        {
            return;
        }

        var center = new Vector2(c.X + radii.X, c.Y + radii.Y);
        var segments = ShapeGeometry.SegmentsFor(MathF.Max(radii.X, radii.Y));
        var thickness = c.Thickness > 0f ? c.Thickness : 1f;
        _outer.Clear();
        _inner.Clear();
        ShapeGeometry.AppendEllipse(_outer, center, radii, segments);
        ShapeGeometry.AppendEllipse(_inner, center, Vector2.Max(radii - new Vector2(thickness), Vector2.Zero), segments);
        _fill.Band(_outer, _inner, color);
    }

    private void DrawText(in DrawCommand c, Color32 color)
    {
        if (string.IsNullOrEmpty(c.Text) || _atlases.Find(c.FontSize, c.Bold) is not var (atlas, scale))
        {
            return;
        }

        var lineHeight = atlas.PixelSize * scale;
        var count = LineCount(c.Text);
        var rest = c.Text.AsSpan();
        for (var i = 0; i < count; i++)
        {
            var line = NextLine(ref rest);
            var origin = TextPlacement.LineOrigin(c.Box, c.Align, atlas.Measure(line) * scale, lineHeight, i, count);
            atlas.Draw(_canvas, line, origin, lineHeight, color);
        }
    }

    /// <summary>The box, widened to where the lines are laid out (a line wider than its box overflows it evenly or to one side).</summary>
    private RectF TextBounds(in DrawCommand c)
    {
        if (string.IsNullOrEmpty(c.Text) || _atlases.Find(c.FontSize, c.Bold) is not var (atlas, scale))
        {
            return default;
        }

        var lineHeight = atlas.PixelSize * scale;
        var count = LineCount(c.Text);
        var rest = c.Text.AsSpan();
        float left = c.Box.X, top = c.Box.Y, right = c.Box.Right, bottom = c.Box.Bottom;
        for (var i = 0; i < count; i++)
        {
            var width = atlas.Measure(NextLine(ref rest)) * scale;
            var origin = TextPlacement.LineOrigin(c.Box, c.Align, width, lineHeight, i, count);

            // Glyphs may reach past their advance and above or below the line by a fraction of its height.
            var overhang = lineHeight * 0.25f;
            left = MathF.Min(left, origin.X - overhang);
            right = MathF.Max(right, origin.X + width + overhang);
            top = MathF.Min(top, origin.Y - overhang);
            bottom = MathF.Max(bottom, origin.Y + lineHeight + overhang);
        }

        return new RectF(left, top, right - left, bottom - top);
    }

    // Lines are read in place, every frame, so a text costs no allocation to measure or draw.
    private static int LineCount(string text) => text.AsSpan().Count('\n') + 1;

    /// <summary>The line at the start of <paramref name="rest"/> (without its line break, a \r before it too), and <paramref name="rest"/> moved past it.</summary>
    private static ReadOnlySpan<char> NextLine(ref ReadOnlySpan<char> rest)
    {
        var end = rest.IndexOf('\n');
        var line = end < 0 ? rest : rest[..end];
        rest = end < 0 ? [] : rest[(end + 1)..];
        return line.TrimEnd('\r');
    }
}
