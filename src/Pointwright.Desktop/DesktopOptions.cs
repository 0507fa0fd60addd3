using System.Globalization;

namespace Pointwright.Desktop;

/// <summary>
/// The program's settings from its environment: window size, font override, the screenshot used by
/// tests and docs, and the benchmark's probes (a line at the first presented frame, an exit after N,
/// the number of frames presented, printed at exit) and the window tests' (a line each time the loop
/// starts and stops waiting for input, so a test knows when the picture has settled).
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
    bool ReportIdle = false)
{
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
            problem = $"Pointwright: POINTWRIGHT_WINDOW_SIZE must be WIDTHxHEIGHT in pixels, such as 540x960 (got '{size}').";
            return null;
        }

        var frame = DefaultScreenshotFrame;
        var frameText = environment("POINTWRIGHT_SCREENSHOT_FRAME");
        if (!string.IsNullOrEmpty(frameText) &&
            (!int.TryParse(frameText, NumberStyles.None, CultureInfo.InvariantCulture, out frame) || frame < 1))
        {
            problem = $"Pointwright: POINTWRIGHT_SCREENSHOT_FRAME must be a frame number from 1 (got '{frameText}').";
            return null;
        }

        var screenshot = environment("POINTWRIGHT_SCREENSHOT");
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
            environment("POINTWRIGHT_REPORT_IDLE") == "1");
    }

    internal static bool TryParseSize(string text, out int width, out int height)
    {
        width = height = 0;
        var parts = text.Split('x', 'X');
        return parts.Length == 2 &&
            int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width) &&
            int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height) &&
            width is >= 1 and <= 16384 && height is >= 1 and <= 16384;
    }

    private static string? NullIfEmpty(string? s) => string.IsNullOrEmpty(s) ? null : s;
}
