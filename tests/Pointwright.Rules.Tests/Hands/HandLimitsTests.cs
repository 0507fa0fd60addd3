using Pointwright.Rules.Points;
using static Pointwright.Rules.Tests.Hands.Scoring;

namespace Pointwright.Rules.Tests.Hands;

/// <summary>Dora, limits and the rules around them, and the table's counters; the winner sits South.</summary>
public sealed class HandLimitsTests
{
    [Theory]
    [InlineData("dora=9m", "Haku 1, Dora 1")] // 9 turns to 1
    [InlineData("dora=4z", "Haku 1, Dora 2")] // North turns to East
    [InlineData("dora=7z", "Haku 1, Dora 3")] // Red turns to White
    [InlineData("dora=9m4z7z", "Haku 1, Dora 6")]
    [InlineData("ura=9m", "Haku 1")] // no ura dora without riichi
    [InlineData("riichi ura=9m", "Riichi 1, Haku 1, UraDora 1")]
    public void Dora_FollowTheirIndicators_UraDoraOnlyWithRiichi(string situation, string yaku)
    {
        Assert.Equal(yaku, YakuLine(Score("123m456p789s11z55z5z", "seat=S " + situation)));
    }

    [Fact]
    public void Dora_CountEveryTileOfAKan_AndRedFivesWhereverTheyAre()
    {
        var score = Score("234m406p5s5s [067s] (7777m)", "seat=S dora=6m");

        Assert.Equal("Tanyao 1, Dora 4, RedFive 2", YakuLine(score));
    }

    [Theory]
    [InlineData(true, 15, LimitClass.Yakuman, 32000)]
    [InlineData(false, 15, LimitClass.Sanbaiman, 24000)]
    public void ThirteenHanWithoutAYakuman_IsKazoeYakuman_OrASanbaimanWhenTheRulesCapIt(bool kazoe, int han, LimitClass limit, int won)
    {
        var score = Score("22334455667788s", "seat=S tsumo riichi dora=7s", HandRules.Default with { KazoeYakuman = kazoe });

        Assert.Equal((han, 0, true, limit, won), (score.Han, score.Yakuman, score.Kazoe, score.Limit, score.Won));
    }

    [Theory]
    [InlineData(false, LimitClass.None, 7700)]
    [InlineData(true, LimitClass.Mangan, 8000)]
    public void FourHanThirtyFu_IsMarkedAsKiriage_AndPaidAsAManganWhenTheRulesSay(bool kiriage, LimitClass limit, int won)
    {
        var score = Score("234m456p678s23s55m4s", "seat=S riichi dora=1m", HandRules.Default with { KiriageMangan = kiriage });

        Assert.Equal((4, 30, true, limit, won), (score.Han, score.Fu, score.Kiriage, score.Limit, score.Won));
    }

    [Fact]
    public void OpenTanyao_CountsUnlessTheRulesSayOtherwise()
    {
        Assert.Equal("Tanyao 1", YakuLine(Score("234567m55s23p4p [678p]", "seat=S")));
        Assert.StartsWith("no yaku", Refusal("234567m55s23p4p [678p]", "seat=S", HandRules.Default with { OpenTanyao = false }), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("seat=S riichi honba=2 sticks=3", 2600, 1200, 700, 3000)] // 2 han 30 fu: 2000 / 1000 / 500
    [InlineData("seat=E riichi honba=1", 3200, 0, 1100, 0)] // the dealer: 2900 / 1000 all
    public void Points_CountTheHonbaIn_AndTheSticksBeside(string situation, int ron, int dealerPays, int eachPays, int sticks)
    {
        var score = Score("123m456p789s23s55m4s", situation);

        Assert.Equal([ron, dealerPays, eachPays], score.Points);
        Assert.Equal(sticks, score.RiichiStickBonus);
    }

    [Theory]
    [InlineData("seat=E tsumo", 96000, 0, 32000, 96000)]
    [InlineData("seat=S tsumo", 64000, 32000, 16000, 64000)]
    [InlineData("seat=S", 64000, 32000, 16000, 64000)]
    public void Yakuman_PayTheTablesAmountsTimesTheirCount(string situation, int ron, int dealerPays, int eachPays, int won)
    {
        var score = Score("19m19p19s1234567z9m", situation);

        Assert.Equal([ron, dealerPays, eachPays], score.Points);
        Assert.Equal(won, score.Won);
    }
}
