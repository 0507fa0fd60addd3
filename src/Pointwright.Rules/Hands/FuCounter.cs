using Pointwright.Rules.Fu;
using Pointwright.Rules.Tiles;

namespace Pointwright.Rules.Hands;

/// <summary>
/// The fu of one reading, part by part: 20 base; each set (a triplet 2, doubled for terminals and
/// honours, doubled again when concealed, a kan four times a triplet); the pair (a dragon, the seat
/// or the round wind 2, the double wind as the rules say); an edge, closed or single wait 2; a
/// tsumo 2 except with pinfu, a closed ron 10; an open hand of no fu won by ron counts 30.
/// </summary>
internal static class FuCounter
{
    public static List<FuPart> Count(Reading reading, HandFacts facts, bool pinfu)
    {
        var parts = new List<FuPart> { Part(FuNames.Base, 20) };
        parts.AddRange(reading.Melds.Select(Set));
        parts.Add(Pair(reading.Pair, facts));
        parts.Add(Wait(reading.Wait, facts.WinKind));
        var tsumo = facts.Tsumo;
        parts.Add((tsumo, pinfu, facts.Closed) switch
        {
            (true, true, _) => Part(FuNames.PinfuTsumo, 0),
            (true, false, _) => Part(FuNames.Tsumo, 2),
            (false, _, true) => Part(FuNames.ClosedRon, 10),
            _ => Part(FuNames.Ron, 0),
        });
        if (!tsumo && !facts.Closed && parts.Sum(p => p.Fu) == 20)
        {
            parts.Add(Part(FuNames.OpenPinfuShape, 10));
        }

        return parts;
    }

    public static int RoundUp(int fu) => (fu + 9) / 10 * 10;

    private static FuPart Part((string En, string Ja) name, int fu, string tiles = "") => new(name.En, name.Ja, fu, tiles);

    private static FuPart Set(Meld meld)
    {
        if (meld.IsRun)
        {
            return Part(meld.Called ? FuNames.OpenRun : FuNames.ClosedRun, 0, meld.Tiles);
        }

        var outside = TileKinds.IsTerminalOrHonour(meld.Kind);
        var fu = 2 * (outside ? 2 : 1) * (meld.Open ? 1 : 2) * (meld.Shape == MeldShape.Kan ? 4 : 1);
        var name = (meld.Shape, meld.Open, outside) switch
        {
            (MeldShape.Triplet, true, false) => FuNames.OpenTriplet,
            (MeldShape.Triplet, true, true) => FuNames.OpenOutsideTriplet,
            (MeldShape.Triplet, false, false) => FuNames.ClosedTriplet,
            (MeldShape.Triplet, false, true) => FuNames.ClosedOutsideTriplet,
            (_, true, false) => FuNames.OpenKan,
            (_, true, true) => FuNames.OpenOutsideKan,
            (_, false, false) => FuNames.ClosedKan,
            _ => FuNames.ClosedOutsideKan,
        };

        // Completed by the ron tile: concealed until then, counted as open.
        return meld.Open && !meld.Called
            ? new FuPart(name.En + FuNames.RonTile.En, name.Ja + FuNames.RonTile.Ja, fu, meld.Tiles)
            : Part(name, fu, meld.Tiles);
    }

    private static FuPart Pair(int kind, HandFacts facts)
    {
        var name = TileKinds.Name(kind);
        var tiles = $"{name[0]}{name}";
        if (TileKinds.IsDragon(kind))
        {
            return Part(FuNames.DragonPair, 2, tiles);
        }

        return (kind == facts.Seat, kind == facts.Round) switch
        {
            (true, true) => Part(FuNames.DoubleWindPair, facts.Rules.DoubleWindPairFu, tiles),
            (true, false) => Part(FuNames.SeatWindPair, 2, tiles),
            (false, true) => Part(FuNames.RoundWindPair, 2, tiles),
            _ => Part(FuNames.Pair, 0, tiles),
        };
    }

    private static FuPart Wait(WaitShape wait, int winKind) => wait switch
    {
        WaitShape.TwoSided => Part(FuNames.TwoSided, 0, TileKinds.Name(winKind)),
        WaitShape.Shanpon => Part(FuNames.Shanpon, 0, TileKinds.Name(winKind)),
        WaitShape.Kanchan => Part(FuNames.Kanchan, 2, TileKinds.Name(winKind)),
        WaitShape.Penchan => Part(FuNames.Penchan, 2, TileKinds.Name(winKind)),
        _ => Part(FuNames.Tanki, 2, TileKinds.Name(winKind)),
    };
}
