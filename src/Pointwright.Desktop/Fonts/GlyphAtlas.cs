using System.Numerics;
using Pointwright.Desktop.Rendering;
using Pointwright.Runtime;
using Raylib_cs;

namespace Pointwright.Desktop.Fonts;

/// <summary>
/// One face rasterised at one pixel size, holding exactly the characters asked for, in one
/// one-channel texture. It is drawn at its own size, so each glyph maps texel to pixel. Glyphs are
/// rasterised by raylib's font loader (stb_truetype, on the CPU, needing no window) and placed and
/// drawn here, as raylib's text drawing places them. Building needs no OpenGL, so it can run on
/// another thread; the texture is made where it is first drawn, on the drawing thread.
/// </summary>
internal sealed unsafe class GlyphAtlas : IGlyphAtlas
{
    private const int Padding = 2;

    private readonly HashSet<int> _codepoints;
    private readonly Dictionary<int, Glyph> _glyphs;
    private readonly int _width;
    private readonly int _height;
    private NativePixels? _pixels;
    private GlBatch? _batch;
    private uint _texture;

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
    /// first), in memory given back as soon as the texture holds them. A glyph with no ink, such
    /// as the ideographic space, keeps the advance the face gives it, where the loader would leave it none.
    /// </summary>
    internal static (Dictionary<int, Glyph> Glyphs, NativePixels Pixels, int Width, int Height) Rasterise(SfntFace face, int pixelSize, HashSet<int> codepoints)
    {
        var list = codepoints.Order().ToArray();
        GlyphInfo* loaded;
        fixed (int* wanted = list)
        {
            loaded = Raylib.LoadFontData(face.Data, face.Length, pixelSize, wanted, list.Length, FontType.Default);
        }

        var glyphs = new Dictionary<int, Glyph>(list.Length);
        if (loaded is null)
        {
            return (glyphs, new NativePixels(1), 1, 1);
        }

        try
        {
            var sizes = new (int Width, int Height)[list.Length];
            for (var i = 0; i < list.Length; i++)
            {
                var image = loaded[i].Image;
                sizes[i] = image.Data is null ? (0, 0) : (image.Width, image.Height);
            }

            var places = AtlasPacker.Pack(sizes, Padding, out var width, out var height);
            var pixels = new NativePixels(width * height);
            var scale = pixelSize / (float)(face.Ascender - face.Descender);
            for (var i = 0; i < list.Length; i++)
            {
                var info = loaded[i];
                var (x, y) = places[i];
                CopyCoverage(info.Image, pixels.Span, width, x, y);
                var advance = info.AdvanceX;
                if (advance == 0 && sizes[i].Width == 0)
                {
                    // Truncated to whole pixels, as the loader does for glyphs with ink.
                    advance = (int)(face.AdvanceUnits(list[i]) * scale);
                }

                glyphs[list[i]] = new Glyph(x, y, sizes[i].Width, sizes[i].Height, info.OffsetX, info.OffsetY, advance);
            }

            return (glyphs, pixels, width, height);
        }
        finally
        {
            Raylib.UnloadFontData(loaded, list.Length);
        }
    }

    public float Measure(string line)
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

    public void Draw(GlBatch batch, string line, Vector2 origin, float size, Color32 color)
    {
        var scale = size / PixelSize;
        var x = 0f;
        batch.UseTexture(Texture(batch));
        foreach (var rune in line.EnumerateRunes())
        {
            if (!_glyphs.TryGetValue(rune.Value, out var g))
            {
                continue;
            }

            if (g.Width > 0 && rune.Value is not (' ' or '\t'))
            {
                var screen = new RectF(
                    origin.X + x + ((g.OffsetX - Padding) * scale),
                    origin.Y + ((g.OffsetY - Padding) * scale),
                    (g.Width + (2 * Padding)) * scale,
                    (g.Height + (2 * Padding)) * scale);
                var texels = new RectF(
                    (g.X - Padding) / (float)_width,
                    (g.Y - Padding) / (float)_height,
                    (g.Width + (2 * Padding)) / (float)_width,
                    (g.Height + (2 * Padding)) / (float)_height);
                batch.TexturedRect(screen, texels, color);
            }

            x += (g.Advance == 0 ? g.Width : g.Advance) * scale;
        }
    }

    public void Dispose()
    {
        _pixels?.Dispose();
        _pixels = null;
        _batch?.DeleteTexture(_texture);
        _batch = null;
    }

    /// <summary>The atlas's texture, made from its pixels the first time it is drawn; the pixels then go.</summary>
    private uint Texture(GlBatch batch)
    {
        if (_batch is null && _pixels is not null)
        {
            _texture = batch.CreateTexture(_width, _height, Gl.R8, Gl.Red, _pixels.Span, Gl.Linear, swizzleAlpha: true);
            _batch = batch;
            _pixels.Dispose();
            _pixels = null;
        }

        return _texture;
    }

    private static void CopyCoverage(Image glyph, Span<byte> atlas, int atlasWidth, int x, int y)
    {
        if (glyph.Data is null || glyph.Width <= 0 || glyph.Height <= 0)
        {
            return;
        }

        var source = (byte*)glyph.Data;
        var stride = glyph.Format == PixelFormat.UncompressedGrayAlpha ? 2 : 1;
        var alphaAt = stride - 1;
        for (var row = 0; row < glyph.Height; row++)
        {
            var target = ((y + row) * atlasWidth) + x;
            for (var column = 0; column < glyph.Width; column++)
            {
                atlas[target + column] = source[(((row * glyph.Width) + column) * stride) + alphaAt];
            }
        }
    }

    /// <summary>Where a glyph lies in the atlas (margin excluded) and how it sits on the line, in atlas pixels.</summary>
    internal readonly record struct Glyph(int X, int Y, int Width, int Height, int OffsetX, int OffsetY, int Advance);
}
