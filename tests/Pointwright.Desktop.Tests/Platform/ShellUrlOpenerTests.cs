/*
 * Checks which addresses ShellUrlOpener hands to the shell, without opening anything. The opener
 * is given a list's Add in place of a real process start, and a log that records errors, so each
 * address shows up either as one start or as one refusal.
 */
using System.Diagnostics;
using Pointwright.Desktop.Platform;
using Pointwright.TestSupport;

namespace Pointwright.Desktop.Tests.Platform;

/// <summary>Links on Windows: the address alone is what the shell is given to open, and only the addresses allowed on Linux are.</summary>
public sealed class ShellUrlOpenerTests
{
    [Theory]
    [InlineData("https://example.com/?q=a;rm${IFS}-rf${IFS}~&x=$(id)`id`|cat&y=%22%20/c%20calc")]
    [InlineData("  mailto:someone@example.com?subject=hi  ")]
    public void AnAllowedAddress_IsTheOneThingTheShellIsGivenToOpen(string url)
    {
        var started = new List<ProcessStartInfo>();
        var log = new RecordingDebugLog();

        new ShellUrlOpener(log, started.Add).Open(url);

        var info = Assert.Single(started);
        // Only the outer spaces go, as in the mailto case; characters such as ; | and & must
        // arrive unchanged and stay out of the arguments.
        Assert.Equal(url.Trim(), info.FileName);
        Assert.True(info.UseShellExecute);
        Assert.Equal("", info.Arguments);
        Assert.Empty(info.ArgumentList);
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// Refused are other schemes, plain file paths, the empty address, and https addresses that
    /// hold a space or a quote.
    /// </summary>
    [Theory]
    [InlineData("file:///C:/Windows/System32/calc.exe")]
    [InlineData(@"C:\Windows\System32\cmd.exe")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ms-settings:privacy")]
    [InlineData("https://example.com/a b")]
    [InlineData("https://example.com/\"&calc")]
    [InlineData("")]
    public void AnyOtherAddress_IsRefusedInOneLineAndNothingIsStarted(string url)
    {
        var started = new List<ProcessStartInfo>();
        var log = new RecordingDebugLog();

        new ShellUrlOpener(log, started.Add).Open(url);

        Assert.Empty(started);
        Assert.StartsWith("refused to open", Assert.Single(log.Errors), StringComparison.Ordinal);
    }
}
