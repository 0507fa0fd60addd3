namespace Pointwright.Desktop.Tests.Window;

public sealed class ProgramStartTests
{
    [Fact]
    public void MissingFontOverride_ExitsNonZeroWithOneLineNamingThePackage()
    {
        using var program = DesktopProgram.Start(new Dictionary<string, string?> { ["POINTWRIGHT_FONT"] = "/no/such/font.ttc" });

        Assert.True(program.WaitForExit(TimeSpan.FromSeconds(60)), "the program kept running without its font");
        Assert.NotEqual(0, program.Process.ExitCode);
        var line = Assert.Single(program.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("fonts-noto-cjk", line, StringComparison.Ordinal);
        Assert.Contains("/no/such/font.ttc", line, StringComparison.Ordinal);
        Assert.Equal("", program.Output);
    }
}
