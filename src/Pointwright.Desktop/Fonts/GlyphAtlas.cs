using System.Numerics;
using Raylib_cs;

namespace Pointwright.Desktop.Fonts;

/// <summary>
/// One face rasterised at one pixel size, holding exactly the characters asked for. It is drawn
/// at its own size, so each glyph maps texel to pixel. The glyphs are packed here rather than by
/// raylib, whose atlas estimate is too small for a few large glyphs and drops some of them.
/// </summary>
internal sealed unsafe class GlyphAtlas : IGlyphAtlas
{
    private const int Padding = 2;

    private readonly HashSet<int> _codepoints;
    private Font _font;
    private bool _loaded;

    private GlyphAtlas(Font font, bool loaded, HashSet<int> codepoints, int pixelSize)
    {
        _font = font;
        _loaded = loaded;
        _codepoints = codepoints;
        PixelSize = pixelSize;
    }

    public int PixelSize { get; }

    public long LastUsedFrame { get; set; }

    public IReadOnlySet<int> Codepoints => _codepoints;

    /// <summary>Rasterises the characters of <paramref name="codepoints"/> from the face at the size.</summary>
    public static GlyphAtlas Build(SfntFace face, int pixelSize, HashSet<int> codepoints)
    {
        var list = codepoints.Order().ToArray();
        GlyphInfo* glyphs;
        fixed (byte* data = face.Data)
        fixed (int* wanted = list)
        {
            glyphs = Raylib.LoadFontData(data, face.Data.Length, pixelSize, wanted, list.Length, FontType.Default);
        }

        if (glyphs is null)
        {
            return new GlyphAtlas(default, false, codepoints, pixelSize);
        }

        var sizes = new (int Width, int Height)[list.Length];
        for (var i = 0; i < list.Length; i++)
        {
            sizes[i] = (glyphs[i].Image.Width, glyphs[i].Image.Height);
        }

        var places = AtlasPacker.Pack(sizes, Padding, out var width, out var height);

        // Raylib's own atlas format: white, with the glyph's coverage as alpha. The margins are
        // white too (only transparent), so filtering at a glyph's edge blends no dark fringe in.
        var pixels = (byte*)Raylib.MemAlloc((uint)(width * height * 2));
        for (var p = 0; p < width * height; p++)
        {
            pixels[p * 2] = 255;
        }

        var recs = (Rectangle*)Raylib.MemAlloc((uint)(sizeof(Rectangle) * list.Length));
        for (var i = 0; i < list.Length; i++)
        {
            var (x, y) = places[i];
            recs[i] = new Rectangle(x, y, sizes[i].Width, sizes[i].Height);
            CopyCoverage(glyphs[i].Image, pixels, width, x, y);
        }

        var image = new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        var font = new Font
        {
            BaseSize = pixelSize,
            GlyphCount = list.Length,
            GlyphPadding = Padding,
            Texture = texture,
            Recs = recs,
            Glyphs = glyphs,
        };
        return new GlyphAtlas(font, true, codepoints, pixelSize);
    }

    public float Measure(string line) =>
        !_loaded || line.Length == 0 ? 0f : Raylib.MeasureTextEx(_font, line, PixelSize, 0f).X;

    public void Draw(string line, Vector2 origin, float size, Color color)
    {
        if (_loaded && line.Length > 0)
        {
            Raylib.DrawTextEx(_font, line, origin, size, 0f, color);
        }
    }

    public void Dispose()
    {
        if (_loaded)
        {
            // Frees the glyph images, the texture and the rectangles, all allocated by raylib's allocator.
            Raylib.UnloadFont(_font);
            _loaded = false;
        }

        _font = default;
    }

    private static void CopyCoverage(Image glyph, byte* atlas, int atlasWidth, int x, int y)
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
            for (var column = 0; column < glyph.Width; column++)
            {
                var target = (((y + row) * atlasWidth) + x + column) * 2;
                atlas[target + 1] = source[(((row * glyph.Width) + column) * stride) + alphaAt];
            }
        }
    }
}
