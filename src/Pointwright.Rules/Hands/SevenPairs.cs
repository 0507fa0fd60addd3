/*
 * Recognises seven pairs from the tile counts and lists that hand's yaku. Neither Add method tests
 * the shape again, so Fits must hold first.
 */
namespace Pointwright.Rules.Hands;

/// <summary>Chiitoitsu: seven different pairs, no call. Always 25 fu.</summary>
internal static class SevenPairs
{
    /// <summary>
    /// Four of one tile count as 4, not 2, so they do not pass for two pairs.
    /// </summary>
    public static bool Fits(HandFacts facts) =>
        facts.Hand.Calls.Count == 0 && facts.Concealed.Count(c => c == 2) == 7;

    public static void AddYakuman(HandFacts facts, List<ScoredYaku> into)
    {
        if (facts.AllHonours)
        {
            into.Add(facts.Yaku(Yaku.Tsuuiisou));
        }
    }

    public static void Add(HandFacts facts, List<ScoredYaku> into)
    {
        into.Add(facts.Yaku(Yaku.Chiitoitsu));
        if (facts.AllSimples)
        {
            into.Add(facts.Yaku(Yaku.Tanyao));
        }

        if (facts.AllTerminalsOrHonours)
        {
            into.Add(facts.Yaku(Yaku.Honroutou));
        }

        SuitHands.Add(facts, into);
    }
}
