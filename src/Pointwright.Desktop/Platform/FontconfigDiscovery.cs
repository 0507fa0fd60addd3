using Pointwright.Desktop.Fonts;

namespace Pointwright.Desktop.Platform;

/// <summary>Linux's fonts: what fontconfig picks for Japanese sans-serif text (see <see cref="FontLocator"/>), and Debian's packages to install.</summary>
internal sealed class FontconfigDiscovery : IFontDiscovery
{
    public string Source => "fontconfig's pick for Japanese";

    public string InstallHint => FontLocator.InstallHint;

    public string FullFonts => FontLocator.Packages;

    public FontFiles? Locate(string? overridePath, out string problem) =>
        FontLocator.Locate(overridePath, FontLocator.RunFcMatch, out problem);
}
