using System.Numerics;
using Pointwright.Desktop.Fonts;
using Pointwright.Runtime;
using Pointwright.Runtime.Rendering;
using Raylib_cs;

namespace Pointwright.Desktop.Rendering;

/// <summary>
/// Draws a display list with raylib, in render pixels (y down). Everything but plain rectangles
/// and text is filled as outlines of our own with soft edges (<see cref="SmoothFill"/>), each
/// triangle put in front-facing order so that mirrored sprites draw like the originals; text
/// comes from the glyph atlases.
/// </summary>
internal sealed class DisplayListRenderer
{
    private readonly GlyphAtlasCache _atlases;
    private readonly List<Vector2> _outer = [];
    private readonly List<Vector2> _inner = [];
    private readonly SmoothFill _fill = new();
    private RectF? _clip;
    private int _renderHeight;

    public DisplayListRenderer(GlyphAtlasCache atlases) => _atlases = atlases;

    /// <summary>Draws every command, back to front; call between BeginDrawing and EndDrawing.</summary>
    public void Draw(DisplayList list, int renderHeight)
    {
        _renderHeight = renderHeight;
        _atlases.Prepare(list);
        foreach (var c in list.Commands)
        {
            SetClip(c.Clip);
            if (c.Color.A <= 0.001f)
            {
                continue;
            }

            var color = ToColor(c.Color);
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

        SetClip(null);
    }

    internal static Color ToColor(Rgba c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);

    private void DrawLine(Vector2 from, Vector2 to, float thickness, Color color)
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

    private void DrawTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        _outer.Clear();
        _outer.Add(a);
        _outer.Add(b);
        _outer.Add(c);
        _fill.Convex(_outer, color);
    }

    private void DrawRect(in DrawCommand c, Color color)
    {
        var box = c.Box;
        if (box.Width <= 0f || box.Height <= 0f)
        {
            return;
        }

        var outline = c.Thickness > 0f && c.Thickness * 2f < MathF.Min(box.Width, box.Height);
        if (c.Radius <= 0f && !outline)
        {
            Raylib.DrawRectangleRec(new Rectangle(box.X, box.Y, box.Width, box.Height), color);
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

    private void DrawEllipse(in DrawCommand c, Color color)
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

    private void DrawRing(in DrawCommand c, Color color)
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

    private void DrawText(in DrawCommand c, Color color)
    {
        if (string.IsNullOrEmpty(c.Text) || _atlases.Find(c.FontSize, c.Bold) is not var (atlas, scale))
        {
            return;
        }

        var text = c.Text;
        var lineHeight = atlas.PixelSize * scale;
        if (!text.Contains('\n', StringComparison.Ordinal))
        {
            var origin = TextPlacement.LineOrigin(c.Box, c.Align, atlas.Measure(text) * scale, lineHeight, 0, 1);
            atlas.Draw(text, origin, lineHeight, color);
            return;
        }

        var lines = text.Replace("\r", "", StringComparison.Ordinal).Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var origin = TextPlacement.LineOrigin(c.Box, c.Align, atlas.Measure(lines[i]) * scale, lineHeight, i, lines.Length);
            atlas.Draw(lines[i], origin, lineHeight, color);
        }
    }

    /// <summary>
    /// Scissors in render pixels directly: raylib's own scissor call works in window units,
    /// which on a HiDPI screen are not the pixels the scene lays out in.
    /// </summary>
    private void SetClip(RectF? clip)
    {
        if (clip == _clip)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        if (clip is not { } r)
        {
            Rlgl.DisableScissorTest();
        }
        else
        {
            var left = (int)MathF.Floor(r.X);
            var top = (int)MathF.Floor(r.Y);
            var right = (int)MathF.Ceiling(r.Right);
            var bottom = (int)MathF.Ceiling(r.Bottom);
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(left, _renderHeight - bottom, Math.Max(0, right - left), Math.Max(0, bottom - top));
        }

        _clip = clip;
    }
}
