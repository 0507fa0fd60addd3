/*
 * Checks the scorer from end to end: a hand and a situation in words go in, and the yaku, han, fu
 * and points won are compared with known values. The tests read their rows through Scoring.Score,
 * which fails on a refused hand, and compare yaku as one line of text, so the order of the yaku
 * matters too. Ordinary hands, open hands, wind triplets and yakuman each have their own table.
 * The yakuman forms that count double are scored again under rules without double yakuman.
 */
using Pointwright.Rules.Points;
using static Pointwright.Rules.Tests.Hands.Scoring;

namespace Pointwright.Rules.Tests.Hands;

/// <summary>
/// The yaku a hand has, with their han, and what it pays. The winner sits South (not the dealer)
/// and wins by ron in the East round unless the row says otherwise.
/// </summary>
public sealed class HandScorerTests
{
    /// <summary>
    /// In the first row the closed ron has 20 fu, plus 10 for the closed ron and 2 for the pair
    /// wait: 32, rounded up to 40. One han at 40 fu is a base of 320, and four times that is 1280,
    /// paid as 1300. The second row wins by tsumo with 4 han and 30 fu, a base of 1920: the dealer
    /// pays 3900 and the two others 2000 each, so the points won are the sum, 7900.
    /// </summary>
    [Theory]
    [InlineData("123m456p789s2345s5s", "riichi", "Riichi 1", 1, 40, 1300)]
    [InlineData("123m456p789s2345s5s", "tsumo double-riichi ippatsu", "DoubleRiichi 2, Ippatsu 1, MenzenTsumo 1", 4, 30, 7900)]

    // A double riichi is the hand's riichi: said twice, it still counts once, as double riichi.
    [InlineData("123m456p789s2345s5s", "riichi double-riichi", "DoubleRiichi 2", 2, 40, 2600)]
    [InlineData("234m456p678s23s55m4s", "", "Pinfu 1, Tanyao 1", 2, 30, 2000)]
    [InlineData("22334m456p789s11s4m", "", "Pinfu 1, Iipeikou 1", 2, 30, 2000)]
    [InlineData("123m456p789s11s55z5z", "", "Haku 1", 1, 40, 1300)]
    [InlineData("123m456p789s11s [666z]", "", "Hatsu 1", 1, 30, 1000)]
    [InlineData("123m456p789s2345s5s", "tsumo last-tile", "MenzenTsumo 1, Haitei 1", 2, 30, 2000)]
    [InlineData("123m456p789s2345s5s", "riichi last-tile", "Riichi 1, Houtei 1", 2, 40, 2600)]
    [InlineData("123m456p789s11z34s5s", "riichi chankan", "Riichi 1, Chankan 1", 2, 40, 2600)]
    [InlineData("123m456p2345s5s (9999m)", "tsumo rinshan", "MenzenTsumo 1, RinshanKaihou 1", 2, 60, 4000)]
    [InlineData("123m789p999s12s11z3s", "", "Chanta 2", 2, 50, 3200)]
    [InlineData("11123m789p999s12s3s", "", "Junchan 3", 3, 40, 5200)]
    [InlineData("123456789m55s23p1p", "", "Pinfu 1, Ittsu 2", 3, 30, 3900)]
    [InlineData("123m123p678s55s12s3s", "", "SanshokuDoujun 2", 2, 40, 2600)]
    [InlineData("222m222p678s5s5s [222s]", "", "Tanyao 1, SanshokuDoukou 2", 3, 40, 5200)]
    [InlineData("111m555p22s99s9s [777s]", "", "Toitoi 2", 2, 40, 2600)]
    [InlineData("111m555p22s99s9s [777s]", "tsumo", "Toitoi 2, Sanankou 2", 4, 50, 8000)]
    [InlineData("123m5s5s (1111p) [2222s] (9999m)", "", "Sankantsu 2", 2, 100, 6400)]
    [InlineData("11339m55p77s2266z9m", "", "Chiitoitsu 2", 2, 25, 1600)]
    [InlineData("1199m1199p1199s1z1z", "", "Chiitoitsu 2, Honroutou 2", 4, 25, 6400)]
    [InlineData("123m456p555666z7z7z", "", "Haku 1, Hatsu 1, Shousangen 2", 4, 50, 8000)]
    [InlineData("11234678999m33z3z", "", "Honitsu 3", 3, 50, 6400)]
    [InlineData("23456799m11m1m [789m]", "", "Chinitsu 5", 5, 30, 8000)]
    public void Yaku_AreFoundWithTheirHan(string hand, string situation, string yaku, int han, int fu, int won)
    {
        // South is put in front of the row's words. Words are applied from left to right, so a
        // seat named in the row would replace it.
        var score = Score(hand, "seat=S " + situation);

        Assert.Equal(yaku, YakuLine(score));
        // Comparing han, fu and points as one tuple shows all three when a row fails, which tells
        // a wrong fu count from a wrong payment.
        Assert.Equal((han, fu, won), (score.Han, score.Fu, score.Won));
    }

    /// <summary>
    /// Each hand has one open call in brackets. The chanta, ittsu, sanshoku, honitsu and junchan
    /// rows are worth one han less than their closed forms. The last row holds 223344m, which would
    /// be iipeikou in a closed hand; opened, it keeps tanyao alone.
    /// </summary>
    [Theory]
    [InlineData("123m789p12s11z3s [999s]", "Chanta 1", 1000)]
    [InlineData("456789m55s23p1p [123m]", "Ittsu 1", 1000)]
    [InlineData("123p678s55s12s3s [123m]", "SanshokuDoujun 1", 1000)]
    [InlineData("11234678999m [333z]", "Honitsu 2", 2000)]
    [InlineData("11123m789p12s3s [999s]", "Junchan 2", 2000)]
    [InlineData("22334m55s678s4m [456p]", "Tanyao 1", 1000)]
    public void OpenHands_LoseAHanOfTheSuitAndOutsideHands_AndTheClosedOnlyYaku(string hand, string yaku, int won)
    {
        var score = Score(hand, "seat=S");

        Assert.Equal(yaku, YakuLine(score));
        Assert.Equal(won, score.Won);
    }

    /// <summary>
    /// The same triplet is worth one or two han depending on seat and round. East's triplet for an
    /// East seat in the East round gives two separate entries of 1 han, not one entry of 2; for a
    /// South seat it gives the round wind alone.
    /// </summary>
    [Theory]
    [InlineData("123m456p789s11s [111z]", "seat=E round=E", "SeatWind 1, RoundWind 1", "Yakuhai (seat wind East)|Yakuhai (round wind East)")]
    [InlineData("123m456p789s11s [222z]", "seat=S round=S", "SeatWind 1, RoundWind 1", "Yakuhai (seat wind South)|Yakuhai (round wind South)")]
    [InlineData("123m456p789s11s [222z]", "seat=S round=E", "SeatWind 1", "Yakuhai (seat wind South)")]
    [InlineData("123m456p789s11s [111z]", "seat=S round=E", "RoundWind 1", "Yakuhai (round wind East)")]
    public void WindTriplets_CountForTheSeatAndForTheRound_TheDoubleWindTwice(string hand, string situation, string yaku, string names)
    {
        var score = Score(hand, situation);

        Assert.Equal(yaku, YakuLine(score));
        // The identifiers say seat or round but not which wind, so the English names are compared
        // as well.
        Assert.Equal(names, string.Join("|", score.Yaku.Select(y => y.En)));
    }

    /// <summary>
    /// The number beside each yaku is its han, 13 for each yakuman it counts as. Different yakuman
    /// add up: the last row has daisangen and tsuuiisou, two in all, for 64000. The tenhou row
    /// names seat=E after the prefixed South, so the later word makes the winner the dealer and the
    /// pay 48000.
    /// </summary>
    [Theory]
    [InlineData("119m19p19s123456z7z", "", "KokushiMusou 13", 1, 32000)]
    [InlineData("19m19p19s1234567z9m", "", "KokushiMusou13 26", 2, 64000)]
    [InlineData("111m333p555s77z99s7z", "tsumo", "Suuankou 13", 1, 32000)]
    [InlineData("111m333p555s777z9s9s", "", "SuuankouTanki 26", 2, 64000)]
    [InlineData("555666777z123m9p9p", "", "Daisangen 13", 1, 32000)]
    [InlineData("111222333z12m44z3m", "", "Shousuushii 13", 1, 32000)]
    [InlineData("222333444z5m5m [111z]", "", "Daisuushii 26", 2, 64000)]
    [InlineData("11223344556677z", "", "Tsuuiisou 13", 1, 32000)]
    [InlineData("111999m111p9p9p [999s]", "", "Chinroutou 13", 1, 32000)]
    [InlineData("223344666888s6z6z", "", "Ryuuiisou 13", 1, 32000)]
    [InlineData("11112345678999m", "", "ChuurenPoutou 13", 1, 32000)]
    [InlineData("11123456789999m", "", "ChuurenPoutou9 26", 2, 64000)]
    [InlineData("5m5m (1111p) [2222s] (9999m) [7777z]", "", "Suukantsu 13", 1, 32000)]
    [InlineData("123m456p789s2345s5s", "seat=E tsumo first-draw", "Tenhou 13", 1, 48000)]
    [InlineData("123m456p789s2345s5s", "tsumo first-draw", "Chiihou 13", 1, 32000)]
    [InlineData("111555666z22z77z7z", "", "Daisangen 13, Tsuuiisou 13", 2, 64000)]
    public void Yakuman_PayTheirCount_TheDoubleFormsTwice(string hand, string situation, string yaku, int yakuman, int won)
    {
        var score = Score(hand, "seat=S " + situation);

        Assert.Equal(yaku, YakuLine(score));
        // A yakuman is not paid by fu, so fu is expected to be 0, and han to be 13 for each
        // yakuman counted.
        Assert.Equal((yakuman, 13 * yakuman, 0, LimitClass.Yakuman, won), (score.Yakuman, score.Han, score.Fu, score.Limit, score.Won));
    }

    /// <summary>
    /// These hands count as two yakuman in the table above. Here the yaku keeps its own identifier
    /// but is worth 13 han, and the pay falls from 64000 to 32000.
    /// </summary>
    [Theory]
    [InlineData("19m19p19s1234567z9m", "KokushiMusou13 13")]
    [InlineData("111m333p555s777z9s9s", "SuuankouTanki 13")]
    [InlineData("222333444z5m5m [111z]", "Daisuushii 13")]
    [InlineData("11123456789999m", "ChuurenPoutou9 13")]
    public void DoubleYakumanForms_PayOnce_WhenTheRulesHaveNone(string hand, string yaku)
    {
        // Changing one setting of the default rules leaves the others as they are, so the
        // difference in pay comes from DoubleYakuman alone.
        var score = Score(hand, "seat=S", HandRules.Default with { DoubleYakuman = false });

        Assert.Equal(yaku, YakuLine(score));
        Assert.Equal((1, 32000), (score.Yakuman, score.Won));
    }

    [Fact]
    public void TheRonTile_OpensTheTripletItCompletes()
    {
        // Won by tsumo the fourth triplet is concealed (suuankou); by ron it counts as open, and
        // the hand is toitoi with three concealed triplets and a yakuhai.
        var score = Score("111m333p555s77z99s7z", "seat=S");

        // Had the ron tile left its triplet concealed, there would be four concealed triplets and
        // suuankou would replace this whole line.
        Assert.Equal("Chun 1, Toitoi 2, Sanankou 2", YakuLine(score));
        // A concealed triplet of honours would give 8 fu; the expected 4 shows that the fu count
        // treats the triplet as open, just as the yaku do.
        Assert.Contains(score.FuParts, p => p is { En: "Open yao triplet (ron tile)", Ja: "么九明刻（ロン牌）", Fu: 4, Tiles: "777z" });
    }
}
