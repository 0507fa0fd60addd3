using Pointwright.Desktop.Fonts;
using Pointwright.Desktop.Services;

namespace Pointwright.Desktop.Platform;

/// <summary>
/// Windows' Japanese fonts: the first of Yu Gothic, Meiryo and MS Gothic in the system's fonts
/// folder, each with its bold face where it has one, or the file named by POINTWRIGHT_FONT. Yu
/// Gothic comes with every Windows since 8.1; Meiryo and MS Gothic with the Japanese language or
/// its supplemental fonts.
/// </summary>
internal sealed class WindowsFontDiscovery : IFontDiscovery
{
    // In the order they are taken: Yu Gothic's medium face reads best at the keys' sizes, its
    // regular one is the lighter cut of the same.
    private static readonly (string Regular, string? Bold)[] s_fonts =
    [
        ("YuGothM.ttc", "YuGothB.ttc"),
        ("YuGothR.ttc", "YuGothB.ttc"),
        ("meiryo.ttc", "meiryob.ttc"),
        ("msgothic.ttc", null),
    ];

    private readonly string _folder;
    private readonly Func<string, bool> _exists;

    /// <param name="folder">The fonts folder (C:\Windows\Fonts).</param>
    /// <param name="exists">Whether a file is there; by default, File.Exists.</param>
    public WindowsFontDiscovery(string folder, Func<string, bool>? exists = null)
    {
        _folder = folder;
        _exists = exists ?? File.Exists;
    }

    public string Source => "Windows' Japanese font";

    public string InstallHint =>
        "add Windows' Japanese fonts (Settings, Apps, Optional features: Japanese Supplemental Fonts), " +
        $"or set {FontLocator.OverrideVariable} to a Japanese .ttf, .otf or .ttc file";

    public string FullFonts => $"Yu Gothic, Meiryo or MS Gothic, or set {FontLocator.OverrideVariable} to a full Japanese .ttf, .otf or .ttc file";

    /// <summary>The system's fonts folder: %WINDIR%\Fonts, else the one Windows knows.</summary>
    public static string FontsFolder(Func<string, string?> environment, Func<Environment.SpecialFolder, string> known) =>
        environment("WINDIR") is { Length: > 0 } windows && WindowsFolders.IsFullPath(windows)
            ? Path.Combine(windows, "Fonts")
            : known(Environment.SpecialFolder.Fonts);

    public FontFiles? Locate(string? overridePath, out string problem)
    {
        problem = "";
        if (!string.IsNullOrEmpty(overridePath))
        {
            if (FontFileCheck.Problem(overridePath) is { } why)
            {
                problem = $"the font {LogText.Excerpt(overridePath, LogText.PathChars)} ({FontLocator.OverrideVariable}) {why}; {InstallHint}.";
                return null;
            }

            return new FontFiles(overridePath, null);
        }

        foreach (var (regular, bold) in s_fonts)
        {
            var file = Path.Combine(_folder, regular);
            if (!_exists(file))
            {
                continue;
            }

            var boldFile = bold is null ? null : Path.Combine(_folder, bold);
            return new FontFiles(file, boldFile is not null && _exists(boldFile) ? boldFile : null);
        }

        problem = $"no Japanese font (Yu Gothic, Meiryo or MS Gothic) in {LogText.Excerpt(_folder, LogText.PathChars)}; {InstallHint}.";
        return null;
    }
}
