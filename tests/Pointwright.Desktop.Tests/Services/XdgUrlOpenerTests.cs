using System.Diagnostics;
using Pointwright.Desktop.Services;
using Pointwright.Runtime.Services;

namespace Pointwright.Desktop.Tests.Services;

public sealed class XdgUrlOpenerTests
{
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
        var opener = new XdgUrlOpener(new RecordingDebugLog(), started.Add);
        const string url = "https://example.com/?q=a;rm -rf ~&x=$(id)";

        opener.Open(url);

        var info = Assert.Single(started);
        Assert.Equal("xdg-open", info.FileName);
        Assert.False(info.UseShellExecute);
        Assert.Equal([url], info.ArgumentList);
    }

    [Fact]
    public void Open_RefusedAddress_StartsNothingAndLogsAnError()
    {
        var started = new List<ProcessStartInfo>();
        var log = new RecordingDebugLog();

        new XdgUrlOpener(log, started.Add).Open("file:///etc/passwd");

        Assert.Empty(started);
        Assert.Single(log.Errors);
    }
}
