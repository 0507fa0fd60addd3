/*
 * Checks which addresses XdgUrlOpener hands to the desktop's opener, and in what form. IsAllowed
 * is tested directly, and Open through a list that collects each ProcessStartInfo, so no test
 * launches a process. The lookup function given to the constructor returns the opener's path or
 * null, which keeps the results independent of what the machine has installed.
 */
using System.Diagnostics;
using Pointwright.Desktop.Services;
using Pointwright.TestSupport;

namespace Pointwright.Desktop.Tests.Services;

public sealed class XdgUrlOpenerTests
{
    // The opener as the system has it, wherever the machine running the tests keeps its own.
    private static readonly Func<string, string?> s_systemOpener = name => name == "xdg-open" ? "/usr/bin/xdg-open" : null;

    /// <summary>
    /// An upper-case scheme is accepted too, and a mailto address needs no recipient: the last one
    /// has only a body.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/path?a=1&b=2")]
    [InlineData("http://example.com")]
    [InlineData("HTTPS://EXAMPLE.COM/")]
    [InlineData("mailto:someone@example.com?subject=hi")]
    [InlineData("mailto:?body=text%09https%3A%2F%2Fexample.com")]
    public void WebAndMailAddresses_AreOpened(string url) => Assert.True(XdgUrlOpener.IsAllowed(url));

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com/file")]
    [InlineData("market://details?id=x")]
    [InlineData("https://")]
    [InlineData("/relative/path")]
    [InlineData("example.com")]
    [InlineData("")]
    [InlineData("   ")]
    public void OtherAddresses_AreRefused(string url) => Assert.False(XdgUrlOpener.IsAllowed(url));

    [Fact]
    public void Open_PassesTheAddressAsOneArgumentWithoutAShell()
    {
        var started = new List<ProcessStartInfo>();
        var opener = new XdgUrlOpener(new RecordingDebugLog(), started.Add, s_systemOpener);
        // The semicolon, pipe, backticks, ${IFS} and $(id) would all mean something to a shell;
        // each must arrive unchanged.
        const string Url = "https://example.com/?q=a;rm${IFS}-rf${IFS}~&x=$(id)`id`|cat";

        opener.Open(Url);

        var info = Assert.Single(started);
        Assert.Equal("/usr/bin/xdg-open", info.FileName);
        Assert.False(info.UseShellExecute);
        Assert.Equal([Url], info.ArgumentList);
    }

    [Fact]
    public void Open_RefusedAddress_StartsNothingAndLogsAnError()
    {
        var started = new List<ProcessStartInfo>();
        var log = new RecordingDebugLog();

        new XdgUrlOpener(log, started.Add, s_systemOpener).Open("file:///etc/passwd");

        Assert.Empty(started);
        Assert.Single(log.Errors);
    }

    /// <summary>
    /// Only the ends are trimmed: a trailing line feed is dropped, while one followed by --help
    /// gets the whole address refused in the next test.
    /// </summary>
    [Theory]
    [InlineData(" https://lead.example/", "https://lead.example/")]
    [InlineData("https://trail.example/path\n", "https://trail.example/path")]
    [InlineData("\t mailto:someone@example.com \r\n", "mailto:someone@example.com")]
    public void Open_LeavesOutTheWhiteSpaceAroundTheAddress(string url, string opened)
    {
        var started = new List<ProcessStartInfo>();

        new XdgUrlOpener(new RecordingDebugLog(), started.Add, s_systemOpener).Open(url);

        Assert.Equal([opened], Assert.Single(started).ArgumentList);
    }

    /// <summary>
    /// U+007F is a control character but not white space, U+00A0 and U+3000 are white space but not
    /// control characters, and U+0085 is both. The leading U+0000 is not white space, so trimming
    /// does not remove it.
    /// </summary>
    [Theory]
    [InlineData("https://ok.example/\n--help")]
    [InlineData("https://ok.example/\r\nX: y")]
    [InlineData("https://ok.example/ --help")]
    [InlineData("https://ok.example/a\tb")]
    [InlineData("https://ok.example/\u0000")]
    [InlineData("https://ok.example/\u007F")]
    [InlineData("https://ok.example/\u0085x")]
    [InlineData("https://ok.example/\u00A0x")]
    [InlineData("https://ok.example/\u2028x")]
    [InlineData("https://ok.example/\u3000x")]
    [InlineData("mailto:someone@example.com?subject=two words")]
    [InlineData("\u0000https://ok.example/")]
    public void Open_AddressWithWhiteSpaceOrControlCharactersInside_IsRefusedInOneLine(string url)
    {
        var started = new List<ProcessStartInfo>();
        var log = new RecordingDebugLog();

        new XdgUrlOpener(log, started.Add, s_systemOpener).Open(url);

        Assert.Empty(started);
        Assert.False(XdgUrlOpener.IsAllowed(url));
        var line = Assert.Single(log.Lines);
        Assert.True(line.IsError);
        // Ordinary spaces may stay in the message, but a line break from the address would split
        // the log entry in two.
        Assert.DoesNotContain(line.Message, static c => char.IsControl(c) || (char.IsWhiteSpace(c) && c != ' '));
        Assert.StartsWith("refused to open '", line.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Open_WithoutTheSystemsOpener_StartsNothing_AndSaysWhichPackageHasIt()
    {
        var started = new List<ProcessStartInfo>();
        var log = new RecordingDebugLog();

        new XdgUrlOpener(log, started.Add, static _ => null).Open("https://example.com/");

        Assert.Empty(started);
        var line = Assert.Single(log.Errors);
        Assert.Contains("xdg-open", line, StringComparison.Ordinal);
        Assert.Contains("xdg-utils", line, StringComparison.Ordinal);
    }
}
