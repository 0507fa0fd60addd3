using Pointwright.Rules.Tiles;

namespace Pointwright.Rules.Hands;

/// <summary>
/// Chuuren poutou: a closed hand of one suit holding 1112345678999 and one tile more. Nine-sided
/// when the thirteen tiles before the win were exactly that shape.
/// </summary>
internal static class NineGates
{
    private static readonly int[] s_shape = [3, 1, 1, 1, 1, 1, 1, 1, 3];

    /// <summary>Null when the hand is not chuuren; otherwise whether it waited on nine tiles.</summary>
    public static bool? Of(HandFacts facts)
    {
        if (facts.Hand.Calls.Count > 0 || facts.NumberSuits != 1 || facts.HasHonours)
        {
            return null;
        }

        var suit = TileKinds.Suit(facts.WinKind);
        var counts = facts.Counts.AsSpan(9 * suit, 9);
        for (var n = 0; n < 9; n++)
        {
            if (counts[n] < s_shape[n])
            {
                return null;
            }
        }

        return counts[facts.WinKind % 9] - 1 == s_shape[facts.WinKind % 9];
    }
}
