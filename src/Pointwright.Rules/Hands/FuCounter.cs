/*
 * Turns one reading of a hand into the arguments of FuBuilder.Parts, whose list HandScorer then
 * totals: melds become FuSets, and the pair becomes both a value and a written text.
 */
using Pointwright.Rules.Fu;
using Pointwright.Rules.Tiles;

namespace Pointwright.Rules.Hands;

/// <summary>The fu of one reading, part by part, as the fu builder counts the sets, the pair and the wait it found.</summary>
internal static class FuCounter
{
    public static List<FuPart> Count(Reading reading, HandFacts facts, bool pinfu) =>
        FuBuilder.Parts(
            reading.Melds.Select(Set),
            Pair(reading.Pair, facts),
            reading.Wait,
            facts.Tsumo,
            facts.Closed,
            pinfu,
            facts.Rules,
            PairTiles(reading.Pair),
            TileKinds.Name(facts.WinKind));

    /// <summary>
    /// A meld that is open but not called is a triplet the ron tile completed, hence RonTile.
    /// </summary>
    private static FuSet Set(Meld meld) =>
        new(meld.Shape, meld.Open, TileKinds.IsTerminalOrHonour(meld.Kind), RonTile: meld.Open && !meld.Called, meld.Tiles);

    /// <summary>
    /// An East pair for the East seat in an East round matches both tests and gives DoubleWind.
    /// </summary>
    private static PairValue Pair(int kind, HandFacts facts) =>
        TileKinds.IsDragon(kind) ? PairValue.Dragon : (kind == facts.Seat, kind == facts.Round) switch
        {
            (true, true) => PairValue.DoubleWind,
            (true, false) => PairValue.SeatWind,
            (false, true) => PairValue.RoundWind,
            _ => PairValue.Plain,
        };

    private static string PairTiles(int kind)
    {
        var name = TileKinds.Name(kind);
        // Repeats the leading digit, so 5m becomes 55m.
        return $"{name[0]}{name}";
    }
}
