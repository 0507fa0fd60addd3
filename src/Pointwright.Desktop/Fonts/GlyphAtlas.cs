using System.Numerics;
using Pointwright.Desktop.Rendering;
using Pointwright.Runtime;
using static StbTrueTypeSharp.StbTrueType;

namespace Pointwright.Desktop.Fonts;

/// <summary>
/// One face rasterised at one pixel size, holding exactly the characters asked for, in one
/// one-channel texture. It is drawn at its own size, so each glyph maps texel to pixel. Glyphs are
/// rasterised by stb_truetype (on the CPU, needing no window) straight into the atlas, sized by
/// ascender to descender and placed on the line by the ascender. Building needs no window, so it
/// can run on another thread; from then on it is drawn on the drawing thread.
/// </summary>
internal sealed unsafe class GlyphAtlas : IGlyphAtlas
{
    private const int Padding = 2;

    private readonly HashSet<int> _codepoints;
    private readonly Dictionary<int, Glyph> _glyphs;
    private readonly int _width;
    private readonly int _height;
    private NativePixels? _pixels;

    private GlyphAtlas(HashSet<int> codepoints, int pixelSize, Dictionary<int, Glyph> glyphs, NativePixels pixels, int width, int height)
    {
        _codepoints = codepoints;
        PixelSize = pixelSize;
        _glyphs = glyphs;
        _pixels = pixels;
        _width = width;
        _height = height;
    }

    public int PixelSize { get; }

    public long LastUsedFrame { get; set; }

    public IReadOnlySet<int> Codepoints => _codepoints;

    /// <summary>Rasterises the characters of <paramref name="codepoints"/> from the face at the size.</summary>
    public static GlyphAtlas Build(SfntFace face, int pixelSize, HashSet<int> codepoints)
    {
        var (glyphs, pixels, width, height) = Rasterise(face, pixelSize, codepoints);
        return new GlyphAtlas(codepoints, pixelSize, glyphs, pixels, width, height);
    }

    /// <summary>
    /// The glyphs' places and metrics and the atlas's coverage pixels (one byte each, rows top
    /// first), in memory outside the managed heap, freed with the atlas. A glyph with no ink, such
    /// as the ideographic space, takes no room but keeps its advance; a character the face lacks
    /// has neither.
    /// </summary>
    internal static (Dictionary<int, Glyph> Glyphs, NativePixels Pixels, int Width, int Height) Rasterise(SfntFace face, int pixelSize, HashSet<int> codepoints)
    {
        var list = codepoints.Order().ToArray();
        var glyphs = new Dictionary<int, Glyph>(list.Length);
        using var font = new stbtt_fontinfo();
        if (stbtt_InitFont(font, face.Data, face.FaceOffset) == 0)
        {
            return (glyphs, new NativePixels(1), 1, 1);
        }

        var scale = stbtt_ScaleForPixelHeight(font, pixelSize);
        int ascent, descent, lineGap;
        stbtt_GetFontVMetrics(font, &ascent, &descent, &lineGap);
        var baseline = (int)(ascent * scale);
        var boxes = new (int Left, int Top, int Width, int Height, int Advance)[list.Length];
        var sizes = new (int Width, int Height)[list.Length];
        for (var i = 0; i < list.Length; i++)
        {
            if (stbtt_FindGlyphIndex(font, list[i]) == 0)
            {
                continue;
            }

            int x0, y0, x1, y1, advance, bearing;
            stbtt_GetCodepointBitmapBox(font, list[i], scale, scale, &x0, &y0, &x1, &y1);
            stbtt_GetCodepointHMetrics(font, list[i], &advance, &bearing);
            var (w, h) = x1 > x0 && y1 > y0 ? (x1 - x0, y1 - y0) : (0, 0);
            boxes[i] = (x0, y0, w, h, (int)(advance * scale));
            sizes[i] = (w, h);

            // A glyph of a large font reads pages all over its file (its outline and the
            // subroutines it calls): given back glyph by glyph, they never pile up in the program's
            // memory beside the window's frame, however many glyphs a build has.
            face.ReleaseResident();
        }

        var places = AtlasPacker.Pack(sizes, Padding, out var width, out var height);
        var pixels = new NativePixels(width * height);
        fixed (byte* atlas = pixels.Span)
        {
            for (var i = 0; i < list.Length; i++)
            {
                var (x, y) = places[i];
                var (left, top, w, h, advance) = boxes[i];
                if (w > 0)
                {
                    // Drawn in place, the atlas's width as the row stride: no glyph bitmap to copy.
                    stbtt_MakeCodepointBitmap(font, atlas + (y * width) + x, w, h, width, scale, scale, list[i]);
                    face.ReleaseResident();
                }

                glyphs[list[i]] = w > 0 ? new Glyph(x, y, w, h, left, top + baseline, advance) : new Glyph(x, y, 0, 0, 0, 0, advance);
            }
        }

        return (glyphs, pixels, width, height);
    }

    public float Measure(ReadOnlySpan<char> line)
    {
        var width = 0f;
        foreach (var rune in line.EnumerateRunes())
        {
            if (_glyphs.TryGetValue(rune.Value, out var g))
            {
                width += g.Advance > 0 ? g.Advance : g.Width + g.OffsetX;
            }
        }

        return width;
    }

    public void Draw(PixelCanvas canvas, ReadOnlySpan<char> line, Vector2 origin, float size, Color32 color)
    {
        if (_pixels is null)
        {
            return;
        }

        var scale = size / PixelSize;
        var x = 0f;
        var map = _pixels.Data;
        foreach (var rune in line.EnumerateRunes())
        {
            if (!_glyphs.TryGetValue(rune.Value, out var g))
            {
                continue;
            }

            if (g.Width > 0 && rune.Value is not (' ' or '\t'))
            {
                // The margin comes along, so that a glyph drawn scaled fades out at its edges as filtering samples it.
                var screen = new RectF(
                    origin.X + x + ((g.OffsetX - Padding) * scale),
                    origin.Y + ((g.OffsetY - Padding) * scale),
                    (g.Width + (2 * Padding)) * scale,
                    (g.Height + (2 * Padding)) * scale);
                var texels = new RectF(g.X - Padding, g.Y - Padding, g.Width + (2 * Padding), g.Height + (2 * Padding));
                canvas.Coverage(map, _width, _height, texels, screen, color);
            }

            x += (g.Advance == 0 ? g.Width : g.Advance) * scale;
        }
    }

    public void Dispose()
    {
        _pixels?.Dispose();
        _pixels = null;
    }

    /// <summary>Where a glyph lies in the atlas (margin excluded) and how it sits on the line, in atlas pixels.</summary>
    internal readonly record struct Glyph(int X, int Y, int Width, int Height, int OffsetX, int OffsetY, int Advance);
}
