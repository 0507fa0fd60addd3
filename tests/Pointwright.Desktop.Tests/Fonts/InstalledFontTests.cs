/*
 * Runs the font code against real font files at fixed paths, each test tied by its attribute to
 * the file it needs. The rasterising tests map a file, read one face from it and pass that face to
 * the atlas, then check glyph sizes, advances or ink. The refusal tests go through the font set's
 * loader instead, which reports failure by returning null and filling in a one-line problem text.
 * Faces and pixel buffers are disposable, so each test that makes them releases them itself.
 */
using Pointwright.Desktop.Fonts;

namespace Pointwright.Desktop.Tests.Fonts;

/// <summary>The faces Debian's Noto Sans CJK package installs, read and rasterised as the program does.</summary>
public sealed class InstalledFontTests
{
    private const string NotoCollection = "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc";
    private const string DejaVu = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    // A Japanese font without the calculator's few symbols; kept for tests, not installed system-wide.
    private const string DroidFallback = "/opt/testfonts/root/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf";

    [FactWhenFileExists(NotoCollection, "the Debian package fonts-noto-cjk is not installed")]
    public void NotoCollection_JapaneseFace_RasterisesKanaWithInk()
    {
        using var face = SfntFace.Read(FontMemory.Map(NotoCollection));
        Assert.Contains("JP", face.Name, StringComparison.Ordinal);

        var (glyphs, pixels, _, _) = GlyphAtlas.Rasterise(face, 48, ['あ', '翻']);
        using (pixels)
        {
            Assert.All(glyphs.Values, g => Assert.True(g.Width > 10 && g.Height > 10, $"a glyph is {g.Width}x{g.Height}"));
            // IndexOfAnyExcept gives -1 when every byte is zero, so this needs at least one inked
            // pixel. The size check above would pass on a blank bitmap.
            Assert.True(pixels.Span.IndexOfAnyExcept((byte)0) >= 0, "the glyphs have no ink");
        }
    }

    [FactWhenFileExists(NotoCollection, "the Debian package fonts-noto-cjk is not installed")]
    public void IdeographicSpace_HasNoInk_ButTheWidthOfAFullWidthCharacter()
    {
        using var face = SfntFace.Read(FontMemory.Map(NotoCollection));

        var (glyphs, pixels, _, _) = GlyphAtlas.Rasterise(face, 40, ['子', '\u3000', '満']);
        // Only the glyph measurements are checked here, so the pixels can go at once.
        pixels.Dispose();

        var space = glyphs['\u3000'];
        // Width measures the ink and Advance the step to the next character, so a space has zero
        // for the first but not for the second.
        Assert.Equal(0, space.Width);
        // One either way leaves room for rounding of the two advances.
        Assert.InRange(space.Advance, glyphs['子'].Advance - 1, glyphs['子'].Advance + 1);
    }

    [FactWhenFileExists(NotoCollection, "the Debian package fonts-noto-cjk is not installed")]
    public void NotoJapaneseFace_HasEveryCharacterTheCalculatorShows()
    {
        using var face = SfntFace.Read(FontMemory.Map(NotoCollection));

        // MissingFrom yields the characters the face lacks, so a failure lists exactly which ones
        // are absent.
        Assert.Empty(FontSet.MissingFrom(face, AppCharacters.Text));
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

    [FactWhenFileExists(DroidFallback, "the test copy of Droid Sans Fallback is not there")]
    public void JapaneseFontLackingAFewSymbols_NamesThemAndSuggestsAFullJapaneseFont()
    {
        var set = FontSet.Load(new FontFiles(DroidFallback, null), FontLocator.OverrideVariable, out var problem);

        Assert.Null(set);
        Assert.DoesNotContain('\n', problem);
        Assert.Contains("has Japanese but lacks", problem, StringComparison.Ordinal);
        Assert.Contains("× (U+00D7)", problem, StringComparison.Ordinal);
        Assert.Contains("÷ (U+00F7)", problem, StringComparison.Ordinal);
        Assert.Contains("full Japanese font", problem, StringComparison.Ordinal);
        // All three package names must appear in the one message, not just one of them.
        Assert.All(["fonts-ipafont-gothic", "fonts-vlgothic", "fonts-noto-cjk"], p => Assert.Contains(p, problem, StringComparison.Ordinal));
    }

    [FactWhenFileExists(NotoCollection, "the Debian package fonts-noto-cjk is not installed")]
    public void FontFileThatCannotBeWritten_IsMappedAndRasterised()
    {
        using var locked = LockedCopy.Of(NotoCollection);

        // Declared after the locked copy, so it is disposed first: the face is let go before the
        // copy's folder is deleted.
        using var face = SfntFace.Read(FontMemory.Map(locked.Path));
        var (glyphs, pixels, _, _) = GlyphAtlas.Rasterise(face, 32, ['翻']);
        using (pixels)
        {
            Assert.True(glyphs['翻'].Width > 10, "the glyph has no ink");
        }
    }
}
