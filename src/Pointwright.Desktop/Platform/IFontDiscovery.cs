using Pointwright.Desktop.Fonts;

namespace Pointwright.Desktop.Platform;

/// <summary>How a system's Japanese font is found, and what a user of that system is told to do when none can be used.</summary>
internal interface IFontDiscovery
{
    /// <summary>The font files: the file named by POINTWRIGHT_FONT, else the system's; null with the one line to print when there are none.</summary>
    FontFiles? Locate(string? overridePath, out string problem);

    /// <summary>Where a font that was not named by POINTWRIGHT_FONT came from, for the line about it.</summary>
    string Source { get; }

    /// <summary>The end of the line when no usable Japanese font is there: what to install, or to set.</summary>
    string InstallHint { get; }

    /// <summary>The full Japanese fonts to use instead of one that lacks a few characters.</summary>
    string FullFonts { get; }
}
