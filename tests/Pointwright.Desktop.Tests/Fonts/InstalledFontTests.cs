using Pointwright.Desktop.Fonts;

namespace Pointwright.Desktop.Tests.Fonts;

/// <summary>The faces Debian's Noto Sans CJK package installs, read and rasterised as the program does.</summary>
public sealed class InstalledFontTests
{
    private const string NotoCollection = "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc";
    private const string DejaVu = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    [FactWhenFileExists(NotoCollection, "the Debian package fonts-noto-cjk is not installed")]
    public void NotoCollection_JapaneseFace_RasterisesKanaWithInk()
    {
        using var face = SfntFace.Read(FontMemory.Map(NotoCollection));
        Assert.Contains("JP", face.Name, StringComparison.Ordinal);

        var (glyphs, pixels, _, _) = GlyphAtlas.Rasterise(face, 48, ['あ', '翻']);
        using (pixels)
        {
            Assert.All(glyphs.Values, g => Assert.True(g.Width > 10 && g.Height > 10, $"a glyph is {g.Width}x{g.Height}"));
            Assert.True(pixels.Span.IndexOfAnyExcept((byte)0) >= 0, "the glyphs have no ink");
        }
    }

    [FactWhenFileExists(NotoCollection, "the Debian package fonts-noto-cjk is not installed")]
    public void IdeographicSpace_HasNoInk_ButTheWidthOfAFullWidthCharacter()
    {
        using var face = SfntFace.Read(FontMemory.Map(NotoCollection));

        var (glyphs, pixels, _, _) = GlyphAtlas.Rasterise(face, 40, ['子', '\u3000', '満']);
        pixels.Dispose();

        var space = glyphs['\u3000'];
        Assert.Equal(0, space.Width);
        Assert.InRange(space.Advance, glyphs['子'].Advance - 1, glyphs['子'].Advance + 1);
    }

    [FactWhenFileExists(NotoCollection, "the Debian package fonts-noto-cjk is not installed")]
    public void NotoJapaneseFace_HasEveryCharacterTheCalculatorShows()
    {
        using var face = SfntFace.Read(FontMemory.Map(NotoCollection));

        Assert.Equal("", FontSet.Missing(face, AppCharacters.Text));
    }

    [FactWhenFileExists(DejaVu, "the Debian package fonts-dejavu-core is not installed")]
    public void LatinOnlyFont_IsRefusedInOneLineNamingItAndThePackage()
    {
        var set = FontSet.Load(new FontFiles(DejaVu, null), FontLocator.OverrideVariable, out var problem);

        Assert.Null(set);
        Assert.DoesNotContain('\n', problem);
        Assert.Contains(DejaVu, problem, StringComparison.Ordinal);
        Assert.Contains("has no Japanese characters", problem, StringComparison.Ordinal);
        Assert.Contains("fonts-noto-cjk", problem, StringComparison.Ordinal);
    }
}
