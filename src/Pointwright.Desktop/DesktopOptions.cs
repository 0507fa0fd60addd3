using System.Globalization;
using Pointwright.Desktop.Services;

namespace Pointwright.Desktop;

/// <summary>
/// The program's settings from its environment: window size, font override, the screenshot used by
/// tests and docs, and the benchmark's probes (a line at the first presented frame, an exit after N,
/// the number of frames presented, printed at exit) and the window tests' (a line each time the loop
/// starts and stops waiting for input, so a test knows when the picture has settled).
/// <see cref="SizeAsked"/> tells a size set by POINTWRIGHT_WINDOW_SIZE, which must fit the screen,
/// from the default, which the window system fits to a small one.
/// </summary>
internal sealed record DesktopOptions(
    int WindowWidth,
    int WindowHeight,
    string? FontOverride,
    string? ScreenshotPath,
    int ScreenshotFrame,
    bool ExitAfterScreenshot,
    bool ReportFirstFrame = false,
    int ExitAfterFrames = 0,
    bool ReportFrameCount = false,
    bool ReportIdle = false,
    bool SizeAsked = false)
{
    /// <summary>The widest and tallest window asked for that is taken: twice a 4K screen's height, far beyond any window's.</summary>
    public const int MaxSide = 8192;

    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;
    public const int DefaultScreenshotFrame = 60;

    /// <summary>Reads the POINTWRIGHT_* variables; null with a one-line reason when one is malformed.</summary>
    public static DesktopOptions? Read(Func<string, string?> environment, out string problem)
    {
        problem = "";
        var width = DefaultWidth;
        var height = DefaultHeight;
        var size = environment("POINTWRIGHT_WINDOW_SIZE");
        if (!string.IsNullOrEmpty(size) && !TryParseSize(size, out width, out height))
        {
            problem = $"POINTWRIGHT_WINDOW_SIZE must be WIDTHxHEIGHT in pixels from 1 to {MaxSide}, such as 540x960 (got '{LogText.Excerpt(size)}').";
            return null;
        }

        var frame = DefaultScreenshotFrame;
        var frameText = environment("POINTWRIGHT_SCREENSHOT_FRAME");
        if (!string.IsNullOrEmpty(frameText) &&
            (!int.TryParse(frameText, NumberStyles.None, CultureInfo.InvariantCulture, out frame) || frame < 1))
        {
            problem = $"POINTWRIGHT_SCREENSHOT_FRAME must be a frame number from 1 (got '{LogText.Excerpt(frameText)}').";
            return null;
        }

        var screenshot = environment("POINTWRIGHT_SCREENSHOT");
        if (!string.IsNullOrEmpty(screenshot) && ScreenshotProblem(screenshot) is { } why)
        {
            problem = $"POINTWRIGHT_SCREENSHOT must name a PNG file to write, and '{LogText.Excerpt(screenshot, 200)}' {why}.";
            return null;
        }
        return new DesktopOptions(
            width,
            height,
            NullIfEmpty(environment("POINTWRIGHT_FONT")),
            NullIfEmpty(screenshot),
            frame,
            environment("POINTWRIGHT_EXIT_AFTER_SCREENSHOT") == "1",
            environment("POINTWRIGHT_REPORT_FIRST_FRAME") == "1",
            int.TryParse(environment("POINTWRIGHT_EXIT_AFTER_FRAMES"), NumberStyles.None, CultureInfo.InvariantCulture, out var frames) ? frames : 0,
            environment("POINTWRIGHT_REPORT_FRAME_COUNT") == "1",
            environment("POINTWRIGHT_REPORT_IDLE") == "1",
            SizeAsked: !string.IsNullOrEmpty(size));
    }

    /// <summary>
    /// The one line to print when there is no window system to open a window on; null when there
    /// is one. Said before SDL is started, which would otherwise probe for Wayland and have its
    /// library print warnings about XDG_RUNTIME_DIR first.
    /// </summary>
    public static string? NoDisplayProblem(Func<string, string?> environment) =>
        string.IsNullOrEmpty(environment("DISPLAY")) && string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))
            ? "no display to open the window on (neither DISPLAY nor WAYLAND_DISPLAY is set); start it from a desktop session, or under xvfb-run."
            : null;

    // A screenshot replaces a regular file or makes one; written into a pipe or a device it
    // would hang the program or go nowhere.
    private static string? ScreenshotProblem(string path) =>
        path.EndsWith('/') ? "names a folder" : FileKindProbe.NotRegular(FileKindProbe.Of(path));

    internal static bool TryParseSize(string text, out int width, out int height)
    {
        width = height = 0;
        var parts = text.Split('x', 'X');
        return parts.Length == 2 &&
            int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width) &&
            int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height) &&
            width is >= 1 and <= MaxSide && height is >= 1 and <= MaxSide;
    }

    private static string? NullIfEmpty(string? s) => string.IsNullOrEmpty(s) ? null : s;
}
