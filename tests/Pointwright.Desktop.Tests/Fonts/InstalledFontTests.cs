using Pointwright.Desktop.Fonts;
using Raylib_cs;

namespace Pointwright.Desktop.Tests.Fonts;

public sealed class InstalledFontTests
{
    private const string NotoCollection = "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc";

    [FactWhenFileExists(NotoCollection, "the Debian package fonts-noto-cjk is not installed")]
    public unsafe void NotoCollection_ExtractedFace_RasterisesKana()
    {
        var face = SfntFace.Read(File.ReadAllBytes(NotoCollection));
        Assert.Contains("JP", face.Name, StringComparison.Ordinal);

        int[] codepoints = ['あ', '翻'];
        GlyphInfo* glyphs;
        fixed (byte* data = face.Data)
        fixed (int* wanted = codepoints)
        {
            glyphs = Raylib.LoadFontData(data, face.Data.Length, 48, wanted, codepoints.Length, FontType.Default);
        }

        Assert.True(glyphs is not null);
        try
        {
            for (var i = 0; i < codepoints.Length; i++)
            {
                var image = glyphs[i].Image;
                Assert.True(image.Width > 10 && image.Height > 10, $"glyph {codepoints[i]} is {image.Width}x{image.Height}");
                var pixels = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height);
                Assert.True(pixels.IndexOfAnyExcept((byte)0) >= 0, "the glyph has no ink");
            }
        }
        finally
        {
            Raylib.UnloadFontData(glyphs, codepoints.Length);
        }
    }
}
