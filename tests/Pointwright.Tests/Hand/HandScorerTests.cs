/*
 * Runs hands written as text through the scorer and compares the yaku line, han, fu and points
 * won.
 */
using static PointwrightTests.Hand.Scoring;

namespace PointwrightTests.Hand;

public sealed class HandScorerTests
{
    /// <summary>
    /// The last hand adds 1+1+1+3+6 to reach 12 han; the second and third differ in their wait,
    /// which brings Pinfu and 30 fu instead of 40.
    /// </summary>
    [Theory]
    [InlineData("234567m55s23p4p [678p]", "seat=S", "Tanyao 1", 1, 30, 1000)]
    [InlineData("123m456p789s2345s5s", "seat=S riichi", "Riichi 1", 1, 40, 1300)]
    [InlineData("123m456p789s23s55m4s", "seat=S riichi", "Riichi 1, Pinfu 1", 2, 30, 2000)]
    [InlineData("22334455667788s", "seat=S tsumo", "MenzenTsumo 1, Pinfu 1, Tanyao 1, Ryanpeikou 3, Chinitsu 6", 12, 20, 24000)]
    public void Hands_ScoreTheirYakuFuAndPoints(string hand, string situation, string yaku, int han, int fu, int won)
    {
        var score = Score(hand, situation);

        Assert.Equal(yaku, YakuLine(score));
        Assert.Equal((han, fu, won), (score.Han, score.Fu, score.Won));
    }
}
