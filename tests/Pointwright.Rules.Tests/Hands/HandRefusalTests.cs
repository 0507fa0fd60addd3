/*
 * Pins down what HandScorer.Score and HandNotation.Parse refuse, down to the exact wording of each
 * message. Rows written in notation go through Scoring.Refusal, which must be able to read the
 * hand before the scorer can refuse it. Hands that are built wrongly on purpose skip the notation
 * and are made directly as HandTiles, so that the scorer's own checks meet them. Faults that are
 * caught while reading are tested on Parse alone, since they never get as far as scoring.
 */
using Pointwright.Rules.Hands;
using Pointwright.Rules.Tiles;
using static Pointwright.Rules.Tests.Hands.Scoring;

namespace Pointwright.Rules.Tests.Hands;

/// <summary>What cannot be scored, each with one line that says why.</summary>
public sealed class HandRefusalTests
{
    /// <summary>
    /// The last tile before any call is the winning one; square brackets hold an open call and
    /// round ones a closed kan. Each row pairs a hand with the situation that spoils it. In the
    /// first, indicator 4s makes both 5s dora, yet the refusal is still "no yaku". In the third,
    /// six pairs and two lone honours fall one pair short of seven pairs.
    /// </summary>
    [Theory]
    [InlineData("123m456p789s2345s5s", "seat=S dora=4s", "no yaku: a hand needs one to win, and dora are not yaku")]
    [InlineData("123m456p789s1234s6s", "", "not a winning hand: the tiles make neither four sets and a pair, nor seven pairs, nor thirteen orphans")]
    [InlineData("1122m3344p5566s7z1z", "", "not a winning hand: the tiles make neither four sets and a pair, nor seven pairs, nor thirteen orphans")]
    [InlineData("123m456p789s11s [666z]", "riichi", "riichi needs a closed hand (no call but closed kans)")]
    [InlineData("123m456p789s2345s5s", "ippatsu", "ippatsu needs riichi")]
    [InlineData("123m456p789s2345s5s", "tsumo rinshan", "rinshan kaihou needs a kan")]
    [InlineData("123m456p2345s5s (9999m)", "rinshan", "rinshan kaihou is won by tsumo")]
    [InlineData("123m456p2345s5s (9999m)", "tsumo rinshan last-tile", "the tile drawn after a kan is not the last tile: rinshan kaihou and haitei do not go together")]
    [InlineData("123m456p789s2345s5s", "tsumo chankan", "chankan is won by ron")]
    [InlineData("123m456p789s2345s5s", "first-draw", "tenhou and chiihou are won by tsumo on the first draw")]
    [InlineData("123m456p2345s5s (9999m)", "tsumo first-draw", "tenhou and chiihou allow no call, not even a closed kan")]
    [InlineData("123m456p789s2345s5s", "dora=1m2m3m4m5m6m", "at most 5 dora indicators, 6 given")]

    // The indicators are tiles of the same 136: four of a kind and one red five of a suit, hand and indicators together.
    [InlineData("123m456p666s789s1z1z", "riichi dora=6s ura=6s", "a fifth 6s, counting the indicators")]
    [InlineData("123m456p789s2345s5s", "dora=5p5p5p5p5p", "a fifth 5p, counting the indicators")]
    [InlineData("123m406p789s2345s5s", "dora=0p", "a second red 5p (0p): one red five per suit, counting the indicators")]
    [InlineData("123m456p789s2345s5s", "dora=0s0s", "a second red 5s (0s): one red five per suit, counting the indicators")]

    // The tile robbed from a kan is its fourth: its other three are in that kan.
    [InlineData("123m456p789s2345s5s", "riichi chankan", "chankan robs the fourth 5s of a kan: no other 5s can be in the hand or among the indicators")]
    [InlineData("123m456p789s11z34s5s", "riichi chankan dora=5s", "chankan robs the fourth 5s of a kan: no other 5s can be in the hand or among the indicators")]
    public void Hands_ThatCannotBeScored_AreRefusedWithOneLine(string hand, string situation, string refusal)
    {
        Assert.Equal(refusal, Refusal(hand, situation));
    }

    /// <summary>
    /// One tile short and one tile over, with no calls to account for the difference.
    /// </summary>
    [Theory]
    [InlineData(13, "14 concealed tiles expected (the winning tile last), 13 given")]
    [InlineData(15, "14 concealed tiles expected (the winning tile last), 15 given")]
    public void Hands_OfTheWrongSize_AreRefused(int count, string refusal)
    {
        // Kinds cycle through 0 to 8, so 15 tiles hold no kind more than twice. The count is then
        // wrong without a fifth copy of a tile being there to be refused instead.
        var tiles = Enumerable.Range(0, count).Select(i => new Tile(i % 9)).ToArray();

        Assert.Equal(refusal, HandScorer.Score(new HandTiles(tiles, []), new WinSituation()).Refusal);
    }

    [Fact]
    public void Tiles_ThatDoNotExist_AreRefused()
    {
        var hand = Scoring.Hand("123m456p789s2345s5s");
        // The last tile is swapped rather than added, which keeps the count at 14 and leaves the
        // unknown kind as the fault. Kind 34 is one past the highest kind, as kinds start at 0.
        var odd = hand with { Concealed = [.. hand.Concealed.SkipLast(1), new Tile(34)] };
        // Kind 0 exists, but not in red, so kind and colour have to be checked together.
        var redOne = hand with { Concealed = [new Tile(0, Red: true), .. hand.Concealed.Skip(1)] };

        Assert.Equal("no such tile: kind 34", HandScorer.Score(odd, new WinSituation()).Refusal);
        Assert.Equal("no such tile: kind 0, red", HandScorer.Score(redOne, new WinSituation()).Refusal);
        // The hand is sound and riichi gives it a yaku, which leaves the indicator of kind -1 as
        // the reason for refusal.
        Assert.Equal("no such tile among the dora indicators", HandScorer.Score(hand, new WinSituation { Riichi = true, DoraIndicators = [new Tile(-1)] }).Refusal);
    }

    /// <summary>
    /// In the first row the winning 1p is the fifth, after the four that open the hand, so the
    /// count has to run across separate groups of the same suit.
    /// </summary>
    [Theory]
    [InlineData("11112345p678s99s1p", "a fifth 1p")]
    [InlineData("0m0m5m456p789s234s55s", "a second red 5m (0m): one red five per suit")]
    [InlineData("123m456p789s2345s5s [123z]", "at 21: honours make no run: 123z")]
    public void Tiles_ThatNoSetHolds_AreRefusedWhenRead(string hand, string error)
    {
        Assert.Equal(error, HandNotation.Parse(hand).Error);
    }
}
