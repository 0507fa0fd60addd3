/*
 * Checks how DesktopOptions reads environment variables, which it receives as a lookup function,
 * so the tests supply values without touching the process's environment. Read returns the options,
 * or null with a problem text when a value is refused. NoDisplayProblem takes the same kind of
 * lookup and returns null when a display is named.
 */
namespace Pointwright.Desktop.Tests;

public sealed class DesktopOptionsTests
{
    [Fact]
    public void NoVariables_GivePortraitWindowAndNoScreenshot()
    {
        var options = DesktopOptions.Read(_ => null, out _);

        // SizeAsked is left out here and is true in the tests that give a window size, so it tells
        // a requested size from the built-in one.
        Assert.Equal(new DesktopOptions(540, 960, null, null, 60, false), options);
    }

    [Fact]
    public void Variables_SetSizeFontAndScreenshot()
    {
        var env = new Dictionary<string, string>
        {
            ["POINTWRIGHT_WINDOW_SIZE"] = "1080x1920",
            ["POINTWRIGHT_FONT"] = "/fonts/a.ttc",
            ["POINTWRIGHT_SCREENSHOT"] = "/tmp/a.png",
            ["POINTWRIGHT_SCREENSHOT_FRAME"] = "5",
            ["POINTWRIGHT_EXIT_AFTER_SCREENSHOT"] = "1",
        };

        // GetValueOrDefault gives null for a missing name, which Read takes as an unset variable.
        var options = DesktopOptions.Read(env.GetValueOrDefault, out _);

        Assert.Equal(new DesktopOptions(1080, 1920, "/fonts/a.ttc", "/tmp/a.png", 5, true, SizeAsked: true), options);
    }

    /// <summary>
    /// A size needs two sides from 1 to 8192, so 8193 fails on either side. A screenshot path may
    /// not be a folder, end in a slash or name a device, and the frame is a number from 1 up.
    /// </summary>
    [Theory]
    [InlineData("POINTWRIGHT_WINDOW_SIZE", "540")]
    [InlineData("POINTWRIGHT_WINDOW_SIZE", "0x960")]
    [InlineData("POINTWRIGHT_WINDOW_SIZE", "-5x10")]
    [InlineData("POINTWRIGHT_WINDOW_SIZE", "8193x100")]
    [InlineData("POINTWRIGHT_WINDOW_SIZE", "100x8193")]
    [InlineData("POINTWRIGHT_WINDOW_SIZE", "100000x100000")]
    [InlineData("POINTWRIGHT_WINDOW_SIZE", "540x960\u001b[2J")]
    [InlineData("POINTWRIGHT_SCREENSHOT", "/tmp")]
    [InlineData("POINTWRIGHT_SCREENSHOT", "/tmp/shots/")]
    [InlineData("POINTWRIGHT_SCREENSHOT", "/dev/null")]
    [InlineData("POINTWRIGHT_SCREENSHOT_FRAME", "0")]
    [InlineData("POINTWRIGHT_SCREENSHOT_FRAME", "soon")]
    public void MalformedVariable_IsOneLineNamingIt(string name, string value)
    {
        var options = DesktopOptions.Read(n => n == name ? value : null, out var problem);

        Assert.Null(options);
        Assert.Contains(name, problem, StringComparison.Ordinal);
        // A line break is a control character too, so this proves the message is one line as well
        // as free of the escape in the 540x960 row.
        Assert.DoesNotContain(problem, static c => char.IsControl(c));
        Assert.True(problem.Length < 300, problem);
    }

    [Theory]
    [InlineData("8192x8192", 8192, 8192)]
    [InlineData("1x1", 1, 1)]
    public void WindowSize_UpTo8192ASide_IsTaken_ToBeCheckedAgainstTheScreen(string size, int width, int height)
    {
        var options = DesktopOptions.Read(n => n == "POINTWRIGHT_WINDOW_SIZE" ? size : null, out _);

        // The ?. makes a refused size fail as a mismatch of nulls instead of a
        // NullReferenceException.
        Assert.Equal((width, height, true), (options?.WindowWidth, options?.WindowHeight, options?.SizeAsked));
    }

    /// <summary>
    /// Opening a pipe to write blocks until someone reads it, so the path has to be judged without
    /// opening it; a regression may hang this test rather than fail it.
    /// </summary>
    [Fact]
    public void ScreenshotIntoANamedPipe_IsRefused_ForItWouldHangTheProgram()
    {
        var folder = Directory.CreateTempSubdirectory("pointwright-shot-").FullName;
        try
        {
            var pipe = Path.Combine(folder, "shot.png");
            Services.SettingsFiles.Make("named pipe", pipe, "", 0);

            Assert.Null(DesktopOptions.Read(n => n == "POINTWRIGHT_SCREENSHOT" ? pipe : null, out var problem));
            Assert.Contains("is a named pipe", problem, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Either variable is enough, and an empty one counts as unset.
    /// </summary>
    [Theory]
    [InlineData(null, null, false)]
    [InlineData("", "", false)]
    [InlineData(":0", null, true)]
    [InlineData(null, "wayland-0", true)]
    public void Display_IsNeeded_AsDisplayOrWaylandDisplay(string? display, string? wayland, bool given)
    {
        var problem = DesktopOptions.NoDisplayProblem(n => n switch
        {
            "DISPLAY" => display,
            "WAYLAND_DISPLAY" => wayland,
            _ => null,
        });

        Assert.Equal(given, problem is null);
    }
}
