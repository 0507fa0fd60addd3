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

    [FactUnlessRoot]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void FontTheUserMayNotRead_IsSaidToBeUnreadable_NotMissing()
    {
        var folder = Directory.CreateTempSubdirectory("pointwright-unreadable-").FullName;
        try
        {
            var font = Path.Combine(folder, "NotoSansCJK-Regular.ttc");
            File.WriteAllBytes(font, [0x74, 0x74, 0x63, 0x66]);
            File.SetUnixFileMode(font, UnixFileMode.None);
            using var program = DesktopProgram.Start(new Dictionary<string, string?> { ["POINTWRIGHT_FONT"] = font });

            Assert.True(program.WaitForExit(TimeSpan.FromSeconds(60)), "the program kept running without its font");
            Assert.Equal(2, program.Process.ExitCode);
            var line = Assert.Single(program.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Contains(font + " (POINTWRIGHT_FONT) cannot be opened: permission denied", line, StringComparison.Ordinal);
            Assert.DoesNotContain("install", line, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
