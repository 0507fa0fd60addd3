
/*
 * Checks two yes-or-no questions about a han and fu pair: whether it can exist, and whether it is
 * one that kiriage mangan rounds up. Both judgers are called directly with plain numbers, so no
 * hand is needed.
 */
using Pointwright.Rules.Points;

namespace Pointwright.Rules.Tests.Points;

public sealed class FanFuCorrectJudgerTests
{
    /// <summary>
    /// Fu are tested from 1 to 4 han, with rows on both sides of each limit. Outside that range any
    /// fu passes, as 0 han with 999 fu shows.
    /// </summary>
    [Theory]
    [InlineData(1, 20, false)]
    [InlineData(1, 25, false)]
    [InlineData(1, 30, true)]
    [InlineData(1, 110, true)]
    [InlineData(1, 120, false)]
    [InlineData(2, 20, true)]
    [InlineData(2, 25, true)]
    [InlineData(2, 110, true)]
    [InlineData(2, 112, false)]
    [InlineData(2, 120, false)]
    [InlineData(3, 110, true)]
    [InlineData(3, 120, false)]
    [InlineData(4, 140, true)]
    [InlineData(4, 150, false)]
    [InlineData(0, 999, true)]
    [InlineData(-3, 20, true)]
    [InlineData(5, 150, true)]
    [InlineData(13, 0, true)]
    public void IsCorrectFanFu_FollowsTheRuleOfWhichPairsExist(int han, int fu, bool exists) =>
        Assert.Equal(exists, FanFuCorrectJudger.IsCorrectFanFu(han, fu));

    /// <summary>
    /// Both pairs have a base of 1920 (60 x 32 and 30 x 64), and four times that is 7680, paid as
    /// 7700.
    /// </summary>
    [Theory]
    [InlineData(3, 60, true)]
    [InlineData(4, 30, true)]
    [InlineData(3, 50, false)]
    [InlineData(3, 70, false)]
    [InlineData(4, 25, false)]
    [InlineData(2, 60, false)]
    [InlineData(4, 60, false)]
    public void IsKiriageMangan_NamesOnlyThe7700Pairs(int han, int fu, bool kiriage) =>
        Assert.Equal(kiriage, KiriageManganJudger.IsKiriageMangan(han, fu));
}
