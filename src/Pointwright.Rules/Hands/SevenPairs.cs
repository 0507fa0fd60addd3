using Pointwright.Rules.Points;

namespace Pointwright.Rules.Hands;

/// <summary>Chiitoitsu: seven different pairs, no call. Always 25 fu.</summary>
internal static class SevenPairs
{
    public static bool Fits(HandFacts facts) =>
        facts.Hand.Calls.Count == 0 && facts.Concealed.Count(c => c == 2) == 7;

    public static void AddYakuman(HandFacts facts, List<ScoredYaku> into)
    {
        if (facts.AllHonours)
        {
            into.Add(ScoredYaku.Of(Yaku.Tsuuiisou, LimitHand.YakumanHan));
        }
    }

    public static void Add(HandFacts facts, List<ScoredYaku> into)
    {
        into.Add(ScoredYaku.Of(Yaku.Chiitoitsu, 2));
        if (facts.AllSimples)
        {
            into.Add(ScoredYaku.Of(Yaku.Tanyao, 1));
        }

        if (facts.AllTerminalsOrHonours)
        {
            into.Add(ScoredYaku.Of(Yaku.Honroutou, 2));
        }

        SuitHands.Add(facts, into);
    }
}
