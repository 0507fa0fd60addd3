namespace Pointwright.Desktop.Tests;

public sealed class DesktopOptionsTests
{
    [Fact]
    public void NoVariables_GivePortraitWindowAndNoScreenshot()
    {
        var options = DesktopOptions.Read(_ => null, out _);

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

        var options = DesktopOptions.Read(env.GetValueOrDefault, out _);

        Assert.Equal(new DesktopOptions(1080, 1920, "/fonts/a.ttc", "/tmp/a.png", 5, true, SizeAsked: true), options);
    }

    [Theory]
    [InlineData("POINTWRIGHT_WINDOW_SIZE", "540")]
    [InlineData("POINTWRIGHT_WINDOW_SIZE", "0x960")]
    [InlineData("POINTWRIGHT_WINDOW_SIZE", "-5x10")]
    [InlineData("POINTWRIGHT_SCREENSHOT_FRAME", "0")]
    [InlineData("POINTWRIGHT_SCREENSHOT_FRAME", "soon")]
    public void MalformedVariable_IsOneLineNamingIt(string name, string value)
    {
        var options = DesktopOptions.Read(n => n == name ? value : null, out var problem);

        Assert.Null(options);
        Assert.Contains(name, problem, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', problem);
    }
}
