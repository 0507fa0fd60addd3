using Pointwright.Rules.Fu;
using Pointwright.Rules.Tiles;

namespace Pointwright.Rules.Hands;

/// <summary>
/// Scores a winning hand from its tiles: every reading of the tiles (four sets and a pair in every
/// split and every wait, seven pairs, thirteen orphans) is scored, and the one that pays most is
/// the hand's. Points come from the point table, so a hand scored here pays what the calculator
/// shows for its han and fu.
/// </summary>
public static class HandScorer
{
    /// <summary>Scores a hand won in a situation under the rules (<see cref="HandRules.Default"/> when none are given): the reading that pays most, or the one line that says why the hand cannot be scored.</summary>
    public static ScoreResult Score(HandTiles hand, WinSituation situation, HandRules? rules = null)
    {
        var problem = HandCheck.TilesProblem(hand) ?? HandCheck.SituationProblem(hand, situation);
        if (problem is not null)
        {
            return ScoreResult.Refused(problem);
        }

        var facts = new HandFacts(hand, situation, rules ?? HandRules.Default);
        var complete = false;
        HandScore? best = null;
        foreach (var score in Readings(facts, () => complete = true))
        {
            if (best is null || Pays(score).CompareTo(Pays(best)) > 0)
            {
                best = score;
            }
        }

        return best is not null ? new ScoreResult(best, null)
            : complete ? ScoreResult.Refused(HandProblems.NoYaku)
            : ScoreResult.Refused(HandProblems.NotAWinningHand);
    }

    /// <summary>Every reading of a hand that has a yaku, scored; the hand's score is the one that pays most.</summary>
    internal static IEnumerable<HandScore> Readings(HandTiles hand, WinSituation situation, HandRules rules) =>
        HandCheck.TilesProblem(hand) is null && HandCheck.SituationProblem(hand, situation) is null
            ? Readings(new HandFacts(hand, situation, rules), () => { })
            : [];

    private static IEnumerable<HandScore> Readings(HandFacts facts, Action complete)
    {
        foreach (var (yaku, fuParts, fu) in Candidates(facts))
        {
            complete();
            if (yaku.Count > 0)
            {
                yield return HandPayments.Finish(yaku, fuParts, fu, facts);
            }
        }
    }

    // The most points first; between equal points the more han, then the more fu, so that a
    // reading is chosen the same way every time.
    private static (int, int, int) Pays(HandScore score) => (score.Won, score.Han, score.Fu);

    private static IEnumerable<(List<ScoredYaku> Yaku, List<FuPart> FuParts, int Fu)> Candidates(HandFacts facts)
    {
        var concealed = (int[])facts.Concealed.Clone();
        foreach (var reading in ReadingFinder.Find(concealed, facts.Hand.Calls, facts.WinKind, facts.Tsumo))
        {
            var yakuman = new List<ScoredYaku>();
            SituationYaku.AddYakuman(facts, yakuman);
            StandardYaku.AddYakuman(reading, facts, yakuman);
            if (yakuman.Count > 0)
            {
                yield return (yakuman, [], 0);
                continue;
            }

            var yaku = new List<ScoredYaku>();
            SituationYaku.Add(facts, yaku);
            StandardYaku.Add(reading, facts, yaku);
            var parts = FuCounter.Count(reading, facts, yaku.Any(y => y.Id == Yaku.Pinfu));
            yield return (yaku, parts, FuBuilder.Total(parts));
        }

        if (SevenPairs.Fits(facts))
        {
            var yakuman = new List<ScoredYaku>();
            SituationYaku.AddYakuman(facts, yakuman);
            SevenPairs.AddYakuman(facts, yakuman);
            if (yakuman.Count > 0)
            {
                yield return (yakuman, [], 0);
            }
            else
            {
                var yaku = new List<ScoredYaku>();
                SituationYaku.Add(facts, yaku);
                SevenPairs.Add(facts, yaku);
                yield return (yaku, [new FuPart(FuNames.SevenPairs.En, FuNames.SevenPairs.Ja, FuBuilder.SevenPairsFu)], FuBuilder.SevenPairsFu);
            }
        }

        if (ThirteenOrphans.Fits(facts))
        {
            var yakuman = new List<ScoredYaku>();
            SituationYaku.AddYakuman(facts, yakuman);
            ThirteenOrphans.AddYakuman(facts, yakuman);
            yield return (yakuman, [], 0);
        }
    }
}
