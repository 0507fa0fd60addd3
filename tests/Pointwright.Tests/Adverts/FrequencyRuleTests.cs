/*
 * Pins down when an interstitial may be shown and when a resume clears the counters behind that
 * decision. Each test builds an AdvertRuleFixture, sets the restart count and the three ages
 * through Given, then asks IsAd or sends the host through Pause and Resume. Given overwrites all
 * of these values, so any special value has to be set after it.
 */
using Pointwright.App.Core;

namespace Pointwright.Tests.Adverts;

public sealed class FrequencyRuleTests
{
    // Times in seconds; -1 for "no advert shown yet".
    [Theory]
    [InlineData(1, -1, 2 * 86400, 600, false)] // first restart after launch: never
    [InlineData(2, -1, 2 * 86400, 600, true)] // second restart, 10 min in, installed 2 days ago
    [InlineData(2, 119, 2 * 86400, 600, false)]
    [InlineData(2, 120, 2 * 86400, 600, false)] // exactly the interval is not longer than it
    [InlineData(2, 121, 2 * 86400, 600, true)]
    [InlineData(2, -1, 2 * 86400, 180, false)] // exactly 3 minutes after launch
    [InlineData(2, -1, 2 * 86400, 181, true)]
    [InlineData(7, -1, 29 * 60, 600, false)] // installed 29 minutes ago, however many restarts
    [InlineData(7, -1, 30 * 60, 30 * 60, false)]
    [InlineData(7, -1, (30 * 60) + 1, (30 * 60) + 1, true)]
    [InlineData(3, 121, 2 * 86400, 60, false)] // a fresh launch holds back even when the last advert is old enough
    public void IsAd_FollowsTheFrequencyRule(int restartSum, int secondsSinceAd, int secondsSinceInstall, int secondsSinceStartUp, bool expected)
    {
        // All the conditions must hold together, and each age must exceed its limit: 120 s since
        // the last advert, 180 s since launch, 1800 s since install. The row with 121 s since the
        // advert but 60 s since launch is therefore refused.
        var fixture = new AdvertRuleFixture();
        fixture.Given(
            restartSum,
            secondsSinceAd < 0 ? null : TimeSpan.FromSeconds(secondsSinceAd),
            TimeSpan.FromSeconds(secondsSinceInstall),
            TimeSpan.FromSeconds(secondsSinceStartUp));

        Assert.Equal(expected, fixture.Manager.IsAd());
    }

    [Fact]
    public void IsAd_WithAnUnreadableFirstStart_IsNotHeldBackByTheInstallRule()
    {
        var fixture = new AdvertRuleFixture();
        fixture.Given(2, null, TimeSpan.Zero, TimeSpan.FromMinutes(10));
        // Set after Given, which had just made the install age zero; that age alone would refuse
        // the advert, so a true result shows that MinValue lifts the install limit.
        FirstStartUpTimeManager.Instance.firstStartUpTime = DateTime.MinValue;

        Assert.True(fixture.Manager.IsAd());
    }

    [Fact]
    public void Resume_31MinutesAfterTheLastAdvert_ResetsTheCounters_SoTheNextRestartShowsNone()
    {
        var fixture = new AdvertRuleFixture();
        fixture.Given(4, TimeSpan.FromMinutes(31), TimeSpan.FromDays(2), TimeSpan.FromHours(1));

        // The count is checked between the two calls to show that resuming resets it, not pausing.
        fixture.Host.Pause();
        Assert.Equal(4, fixture.Manager.RestartSum);
        fixture.Host.Resume();

        Assert.Equal(0, fixture.Manager.RestartSum);
        Assert.Equal(DateTime.MinValue, fixture.Manager.LastShowAdTime);
        // One restart after the reset gives a count of 1, which is refused although the launch and
        // install ages are long past their limits.
        fixture.Manager.RestartSum++;
        Assert.False(fixture.Manager.IsAd());
    }

    [Fact]
    public void Resume_5MinutesAfterAnAdvert_ResetsNothing()
    {
        var fixture = new AdvertRuleFixture();
        // Five minutes is beyond the 120 s between adverts yet too short for a reset, so the two
        // limits are separate.
        fixture.Given(4, TimeSpan.FromMinutes(5), TimeSpan.FromDays(2), TimeSpan.FromHours(1));
        var lastAd = fixture.Manager.LastShowAdTime;

        fixture.Host.Pause();
        fixture.Host.Resume();

        Assert.Equal(4, fixture.Manager.RestartSum);
        Assert.Equal(lastAd, fixture.Manager.LastShowAdTime);
    }

    [Fact]
    public void Resume_WithNoAdvertShownThisRun_AlwaysResets()
    {
        var fixture = new AdvertRuleFixture();
        fixture.Given(3, null, TimeSpan.FromDays(2), TimeSpan.FromSeconds(10));

        fixture.Host.Pause();
        fixture.Host.Resume();

        Assert.Equal(0, fixture.Manager.RestartSum);
    }
}
