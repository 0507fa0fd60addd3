/*
 * Checks how FontLocator.Locate chooses the regular and bold font files, with a lambda in place of
 * the fontconfig query. The lambda's answer is a file path on one line and its languages,
 * separated by |, on the next; null means fontconfig is absent, and "" that it found nothing. Font
 * files are empty ones in a temporary folder that each test creates and deletes.
 */
using Pointwright.Desktop.Fonts;

namespace Pointwright.Desktop.Tests.Fonts;

public sealed class FontLocatorTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("pointwright-fonts-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void MissingOverride_GivesOneLineNamingThePackage()
    {
        // The lambda throws to prove that an override path is settled without asking fontconfig,
        // even when the file is missing.
        var files = FontLocator.Locate("/no/such/font.ttc", _ => throw new InvalidOperationException("fontconfig is not asked"), out var problem);

        Assert.Null(files);
        Assert.DoesNotContain('\n', problem);
        Assert.Contains("/no/such/font.ttc", problem, StringComparison.Ordinal);
        Assert.Contains("fonts-noto-cjk", problem, StringComparison.Ordinal);
    }

    [Fact]
    public void FontconfigMatch_WithoutJapanese_IsNoFont()
    {
        var latin = Touch("DejaVuSans.ttf");

        // The file exists, so only the lack of ja in the language list can rule it out.
        var files = FontLocator.Locate(null, _ => $"{latin}\nen|de|fr\n", out var problem);

        Assert.Null(files);
        Assert.Contains("fonts-noto-cjk", problem, StringComparison.Ordinal);
    }

    [Fact]
    public void FontconfigMatches_GiveRegularAndBold()
    {
        var regular = Touch("Regular.ttc");
        var bold = Touch("Bold.ttc");

        // Regular and bold are separate queries, told apart by the last argument.
        var files = FontLocator.Locate(null, args => args[^1].Contains("bold", StringComparison.Ordinal) ? $"{bold}\nen|ja|ko\n" : $"{regular}\nen|ja\n", out _);

        Assert.Equal(new FontFiles(regular, bold), files);
    }

    [Fact]
    public void SameFileForBold_MeansNoBoldFace()
    {
        var regular = Touch("Gothic.ttf");

        var files = FontLocator.Locate(null, _ => $"{regular}\nja\n", out _);

        // When the bold query returns the regular file, Bold is null rather than the same path
        // twice.
        Assert.Equal(new FontFiles(regular, null), files);
    }

    [Fact]
    public void NoFontconfig_SaysToInstallFontconfig()
    {
        var files = FontLocator.Locate(null, _ => null, out var problem);

        Assert.Null(files);
        Assert.Contains("install the Debian package fontconfig", problem, StringComparison.Ordinal);
        // Suggesting a font package would not help here, since without fontconfig it could not be
        // found; the next test checks the reverse.
        Assert.DoesNotContain("fonts-noto-cjk", problem, StringComparison.Ordinal);
    }

    [Fact]
    public void FontconfigWithoutAnAnswer_OffersTheJapaneseFontPackages()
    {
        var files = FontLocator.Locate(null, _ => "", out var problem);

        Assert.Null(files);
        Assert.All(["fonts-ipafont-gothic", "fonts-vlgothic", "fonts-noto-cjk"], p => Assert.Contains(p, problem, StringComparison.Ordinal));
        Assert.DoesNotContain("package fontconfig", problem, StringComparison.Ordinal);
    }

    private string Touch(string name)
    {
        var path = Path.Combine(_folder, name);
        File.WriteAllText(path, "");
        return path;
    }
}
