using Pointwright.Rules.Tiles;

namespace Pointwright.Rules.Hands;

/// <summary>
/// Kokushi musou: one of each terminal and honour and a second of one of them, no call.
/// Thirteen-sided when the winning tile made the pair, so that all thirteen were waited on.
/// </summary>
internal static class ThirteenOrphans
{
    public static bool Fits(HandFacts facts)
    {
        if (facts.Hand.Calls.Count > 0)
        {
            return false;
        }

        for (var kind = 0; kind < TileKinds.Count; kind++)
        {
            var count = facts.Concealed[kind];
            if (TileKinds.IsTerminalOrHonour(kind) ? count is < 1 or > 2 : count != 0)
            {
                return false;
            }
        }

        return true;
    }

    public static void AddYakuman(HandFacts facts, List<ScoredYaku> into) =>
        into.Add(facts.Concealed[facts.WinKind] == 2
            ? facts.Yaku(Yaku.KokushiMusou13)
            : facts.Yaku(Yaku.KokushiMusou));
}
