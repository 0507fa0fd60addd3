/*
 * Checks when StartFailure shows a message box, which takes redirected standard error and a
 * setting other than "0", and how it wraps the box's text.
 */
namespace Pointwright.Desktop.Tests;

public sealed class StartFailureTests
{
    [Theory]
    [InlineData(true, null, true)]
    [InlineData(true, "1", true)]
    [InlineData(true, "0", false)]
    [InlineData(false, null, false)]
    [InlineData(false, "1", false)]
    public void AMessageBox_IsShownOnlyWhenStandardErrorIsNoTerminal(bool redirected, string? setting, bool shown) =>
        Assert.Equal(shown, StartFailure.ShowsMessageBox(redirected, setting));

    /// <summary>
    /// At width 10, "aaaa bbbb" fits with 9 characters, but adding " cccc" makes 14, so that space
    /// becomes the break. A word longer than the width stays whole on its own line.
    /// </summary>
    [Theory]
    [InlineData("short line", "short line")]
    [InlineData("aaaa bbbb cccc dddd", "aaaa bbbb\ncccc dddd")]
    [InlineData("aaaa bbbbbbbbbbbbbbb cc", "aaaa\nbbbbbbbbbbbbbbb\ncc")]
    [InlineData("aaaaaaaaa b", "aaaaaaaaa\nb")]
    public void TheBoxsText_IsBrokenAtSpaces(string line, string expected) =>
        Assert.Equal(expected, StartFailure.Wrapped(line, width: 10));

    [Fact]
    public void TheBoxsText_KeepsEveryWord()
    {
        const string Line = "Pointwright: the font /usr/share/fonts/x.ttc (fontconfig's choice for Japanese) has no Japanese characters; install the Debian package fonts-noto-cjk";

        var wrapped = StartFailure.Wrapped(Line);

        Assert.Equal(Line, wrapped.Replace('\n', ' '));
        Assert.All(wrapped.Split('\n'), static l => Assert.InRange(l.Length, 1, 72));
    }
}
