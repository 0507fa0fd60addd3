/*
 * Compares two sources of a yaku's worth: what HandScorer counts in real hands and what YakuTable
 * lists. The large test scores each row of a tab-separated hand table and looks up every yaku
 * found, under the same rules. The smaller tests fix chosen values by hand, since scorer and table
 * could agree and both be wrong, and check how the rule settings change the table.
 */
using Pointwright.Rules.Hands;

namespace Pointwright.Rules.Tests.Hands;

/// <summary>
/// The table of every yaku's han, closed and open, that the yaku reference shows: the scorer counts
/// each yaku of thousands of hands as the table says, and the table follows the rules chosen.
/// </summary>
public sealed class YakuTableTests
{
    private static readonly HandRules s_singleYakuman = HandRules.Default with { DoubleYakuman = false };

    [Fact]
    public void EveryYakuTheScorerCounts_IsWorthWhatTheTableSays_ClosedOrOpen()
    {
        // Blank lines and lines starting with # are skipped. The first three cells of a row are
        // the hand, the situation and the rules; "single-yakuman" selects the rules without double
        // forms, and any other text the default ones.
        var rows = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Hands", "hand-table.tsv"))
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .Select(line => line.Split('\t'))
            .ToArray();
        var seen = new HashSet<Yaku>();
        var wrong = new List<string>();
        foreach (var cells in rows)
        {
            var rules = cells[2] == "single-yakuman" ? s_singleYakuman : HandRules.Default;
            var hand = Scoring.Hand(cells[0]);
            // A refused hand has no yaku to compare, so its row is passed over.
            if (HandScorer.Score(hand, Scoring.Situation(cells[1]), rules).Score is not { } score)
            {
                continue;
            }

            // Dora add han without being yaku and have no row in the table, so looking them up
            // would throw below.
            foreach (var yaku in score.Yaku.Where(static y => y.Id is not (Yaku.Dora or Yaku.RedFive or Yaku.UraDora)))
            {
                seen.Add(yaku.Id);
                var worth = YakuTable.Find(yaku.Id, rules) ?? throw new InvalidOperationException($"{yaku.Id} is not in the table");
                // The hand decides which column applies: chanta, for example, is compared with 2
                // in a closed hand and 1 in an open one.
                var han = hand.IsClosed ? worth.ClosedHan : worth.OpenHan;
                if (han != yaku.Han)
                {
                    wrong.Add($"{cells[0]} {cells[1]}: {yaku.Id} {yaku.Han} han, the table says {han}");
                }
            }
        }

        // Mismatches are gathered and up to 20 shown together, so that a pattern can be seen in
        // one run.
        Assert.True(wrong.Count == 0, string.Join("\n", wrong.Take(20)));
        // Without this the test would also pass if no row were scored, as there would be nothing
        // to disagree about.
        Assert.True(seen.Count > 30, $"the hands hold only {seen.Count} kinds of yaku");
    }

    /// <summary>
    /// An open worth of 0 marks a yaku that an open hand can't have, such as riichi.
    /// </summary>
    [Theory]
    [InlineData(Yaku.Riichi, 1, 0)]
    [InlineData(Yaku.Tanyao, 1, 1)]
    [InlineData(Yaku.Chanta, 2, 1)]
    [InlineData(Yaku.Toitoi, 2, 2)]
    [InlineData(Yaku.Ryanpeikou, 3, 0)]
    [InlineData(Yaku.Chinitsu, 6, 5)]
    [InlineData(Yaku.KokushiMusou, 13, 0)]
    [InlineData(Yaku.KokushiMusou13, 26, 0)]
    [InlineData(Yaku.Daisangen, 13, 13)]
    [InlineData(Yaku.Daisuushii, 26, 26)]
    public void UnderTheDefaultRules_AYakuIsWorth(Yaku yaku, int closed, int open)
    {
        var worth = YakuTable.Find(yaku, HandRules.Default)!;

        Assert.Equal((closed, open), (worth.ClosedHan, worth.OpenHan));
    }

    [Fact]
    public void TheRulesChosen_ChangeTanyaoAndTheDoubleForms()
    {
        var rules = HandRules.Default with { OpenTanyao = false, DoubleYakuman = false };

        // Tanyao is worth 1 han open under the default rules; with open tanyao switched off it
        // must ask for a closed hand.
        Assert.True(YakuTable.Find(Yaku.Tanyao, rules)!.NeedsClosedHand);
        Assert.All(YakuTable.Of(rules).Where(static y => y.IsYakuman), y => Assert.Equal(1, y.YakumanCount));
        // The sequences are compared in order, so this fixes both which yaku count double and the
        // order in which the table lists them.
        Assert.Equal(
            [Yaku.KokushiMusou13, Yaku.SuuankouTanki, Yaku.Daisuushii, Yaku.ChuurenPoutou9],
            YakuTable.Of(HandRules.Default).Where(static y => y.YakumanCount == 2).Select(static y => y.Id));
        Assert.Null(YakuTable.Find(Yaku.Dora, rules));
    }
}
