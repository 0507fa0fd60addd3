/*
 * Runs WindowsFontDiscovery against a temporary folder, so the results don't depend on the fonts
 * installed on the machine. Each test writes one-byte files under font names, calls Locate with a
 * font path or null, and checks the returned pair of paths or the problem text. xUnit builds a new
 * instance for each case, so each starts with an empty folder, which Dispose deletes.
 */
using Pointwright.Desktop.Platform;

namespace Pointwright.Desktop.Tests.Platform;

/// <summary>The Windows build's font: the first Japanese font of Windows' that is there, with its bold face where it has one.</summary>
public sealed class WindowsFontDiscoveryTests : IDisposable
{
    private readonly string _fonts = Directory.CreateTempSubdirectory("pointwright-windows-fonts-").FullName;

    public void Dispose() => Directory.Delete(_fonts, recursive: true);

    /// <summary>
    /// The first row has both YuGothM.ttc and YuGothR.ttc and expects the former; either one pairs
    /// with YuGothB.ttc. A null bold means the regular face is still accepted without one.
    /// </summary>
    [Theory]
    [InlineData("YuGothM.ttc YuGothR.ttc YuGothB.ttc meiryo.ttc msgothic.ttc", "YuGothM.ttc", "YuGothB.ttc")]
    [InlineData("YuGothR.ttc YuGothB.ttc meiryo.ttc", "YuGothR.ttc", "YuGothB.ttc")]
    [InlineData("YuGothM.ttc", "YuGothM.ttc", null)]
    [InlineData("meiryo.ttc meiryob.ttc msgothic.ttc", "meiryo.ttc", "meiryob.ttc")]
    [InlineData("msgothic.ttc arial.ttf", "msgothic.ttc", null)]
    public void TheFirstJapaneseFontThereIsTaken_WithItsBoldFace(string installed, string regular, string? bold)
    {
        foreach (var file in installed.Split(' '))
        {
            File.WriteAllBytes(Path.Combine(_fonts, file), [1]);
        }

        var files = new WindowsFontDiscovery(_fonts).Locate(null, out var problem);

        Assert.Equal("", problem);
        Assert.NotNull(files);
        Assert.Equal(Path.Combine(_fonts, regular), files.Regular);
        Assert.Equal(bold is null ? null : Path.Combine(_fonts, bold), files.Bold);
    }

    [Fact]
    public void WithoutAJapaneseFont_OneLineSaysWhereItLookedAndWhatToAdd()
    {
        // The folder holds a font, just not a Japanese one, so null can't come merely from an
        // empty folder.
        File.WriteAllBytes(Path.Combine(_fonts, "arial.ttf"), [1]);

        var files = new WindowsFontDiscovery(_fonts).Locate(null, out var problem);

        Assert.Null(files);
        Assert.DoesNotContain('\n', problem);
        Assert.Contains(_fonts, problem, StringComparison.Ordinal);
        Assert.Contains("Japanese Supplemental Fonts", problem, StringComparison.Ordinal);
        Assert.Contains("POINTWRIGHT_FONT", problem, StringComparison.Ordinal);
    }

    [Fact]
    public void TheFontNamedByTheVariable_WinsAndIsCheckedFirst()
    {
        File.WriteAllBytes(Path.Combine(_fonts, "YuGothM.ttc"), [1]);
        var mine = Path.Combine(_fonts, "NotoSansJP-Regular.otf");
        File.WriteAllBytes(mine, [1]);
        var discovery = new WindowsFontDiscovery(_fonts);

        Assert.Equal(new(mine, null), discovery.Locate(mine, out _));
        // A named font that is missing gives null and a problem; Locate does not fall back to
        // YuGothM.ttc, which is still in the folder.
        Assert.Null(discovery.Locate(Path.Combine(_fonts, "gone.otf"), out var problem));
        Assert.Contains("does not exist", problem, StringComparison.Ordinal);
        Assert.Contains("Japanese Supplemental Fonts", problem, StringComparison.Ordinal);
    }
}
