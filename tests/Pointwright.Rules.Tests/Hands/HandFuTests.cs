using Pointwright.Rules.Hands;
using static Pointwright.Rules.Tests.Hands.Scoring;

namespace Pointwright.Rules.Tests.Hands;

/// <summary>The fu of a hand, part by part, as a screen lists them; the winner sits South.</summary>
public sealed class HandFuTests
{
    private static string Parts(HandScore score) =>
        string.Join(" | ", score.FuParts.Select(p => p.Tiles.Length > 0 ? $"{p.En} {p.Tiles} {p.Fu}" : $"{p.En} {p.Fu}"));

    [Theory]
    [InlineData("123m456p789s2345s5s", "riichi", 40,
        "Base 20 | Closed run 123m 0 | Closed run 456p 0 | Closed run 234s 0 | Closed run 789s 0 | Pair 55s 0 | Tanki 5s 2 | Closed ron 10")]
    [InlineData("123p777s5z5z [111s] (9999m)", "tsumo rinshan", 70,
        "Base 20 | Closed run 123p 0 | Closed triplet 777s 4 | Open yao triplet 111s 4 | Closed yao kan 9999m 32 | Value pair (dragon) 55z 2 | Tanki 5z 2 | Tsumo 2")]
    [InlineData("123m456p789s23s55m4s", "tsumo", 20,
        "Base 20 | Closed run 123m 0 | Closed run 456p 0 | Closed run 234s 0 | Closed run 789s 0 | Pair 55m 0 | Ryanmen 4s 0 | Tsumo (pinfu) 0")]
    [InlineData("234567m55s23p4p [678p]", "", 30,
        "Base 20 | Closed run 234m 0 | Closed run 567m 0 | Closed run 234p 0 | Open run 678p 0 | Pair 55s 0 | Ryanmen 4p 0 | Ron 0 | Open pinfu shape 10")]
    [InlineData("11339m55p77s2266z9m", "", 25, "Seven pairs 25")]
    public void FuParts_NameEachPartWithItsTiles(string hand, string situation, int fu, string parts)
    {
        var score = Score(hand, "seat=S " + situation);

        Assert.Equal(parts, Parts(score));
        Assert.Equal(fu, score.Fu);
    }

    [Theory]
    [InlineData(4, 50, 2400)]
    [InlineData(2, 40, 2000)]
    public void DoubleWindPair_IsWorthWhatTheRulesSay(int pairFu, int fu, int won)
    {
        // East seat in the East round: 20 + 10 closed ron + 8 for 999m + the pair, a two-sided wait.
        var score = Score("123999m456p11z23s4s", "seat=E round=E riichi", HandRules.Default with { DoubleWindPairFu = pairFu });

        Assert.Contains(score.FuParts, p => p is { En: "Value pair (double wind)", Ja: "雀頭 連風牌" } && p.Fu == pairFu);
        Assert.Equal((fu, won), (score.Fu, score.Won));
    }

    [Theory]
    [InlineData("223344m55667p88s7p", "", "Pinfu 1, Tanyao 1, Ryanpeikou 3", 8000)] // not chiitoitsu: 3 han 25 fu
    [InlineData("56789m222p55z7m [777z]", "", "Chun 1", 1300)] // 89 waiting on 7 (40 fu), not 56 waiting on 4 or 7 (30 fu)
    [InlineData("111m333p56777s99s7s", "", "Sanankou 2", 3200)] // 7s finishes 567s and 777s stays concealed
    [InlineData("123m456p789s23444s", "riichi", "Riichi 1, Pinfu 1", 2000)] // 23 waiting on 4, not 44 on a single wait
    public void Readings_TheOneThatPaysMostIsTheHands(string hand, string situation, string yaku, int won)
    {
        var score = Score(hand, "seat=S " + situation);

        Assert.Equal(yaku, YakuLine(score));
        Assert.Equal(won, score.Won);
    }
}
