namespace Pointwright.Rules.Fu;

/// <summary>
/// The one home of the fu rules: what each part of a winning hand adds, and how the sum is rounded.
/// The fu wizard asks it for the sets the player chose, the tile scorer for the sets it read, and
/// both show the parts it gives.
/// </summary>
/// <remarks>
/// 20 base (副底); a triplet 2, doubled for terminals and honours, doubled again when concealed, a
/// kan four times a triplet, a run nothing; a value pair 2 (the double wind's 4, or 2, as the rules
/// say); an edge, closed or single wait 2; a tsumo 2 except with pinfu, a closed ron 10; an open
/// hand of no fu won by ron counts 30, and seven pairs 25.
/// </remarks>
public static class FuBuilder
{
    /// <summary>Every hand's base, 副底.</summary>
    public const int BaseFu = 20;

    /// <summary>What a tsumo adds, unless the hand is pinfu.</summary>
    public const int TsumoFu = 2;

    /// <summary>What a ron adds to a closed hand.</summary>
    public const int ClosedRonFu = 10;

    /// <summary>What an edge, closed or single wait adds.</summary>
    public const int WaitFu = 2;

    /// <summary>What a pair of a dragon, the seat wind or the round wind adds.</summary>
    public const int ValuePairFu = 2;

    /// <summary>The fu of seven pairs, which are never summed or rounded.</summary>
    public const int SevenPairsFu = 25;

    /// <summary>What an open hand of no fu won by ron counts in all: its 20 made 30.</summary>
    public const int OpenPinfuShapeFu = 30;

    /// <summary>The base part.</summary>
    public static FuPart Base() => Part(FuNames.Base, BaseFu);

    /// <summary>What a set adds, named by its shape, whether it is open and whether it is a yao set.</summary>
    public static FuPart Set(FuSet set)
    {
        if (set.Shape == MeldShape.Run)
        {
            return Part(set.Open && !set.RonTile ? FuNames.OpenRun : FuNames.ClosedRun, 0, set.Tiles);
        }

        var fu = 2 * (set.Outside ? 2 : 1) * (set.Open ? 1 : 2) * (set.Shape == MeldShape.Kan ? 4 : 1);
        var name = (set.Shape, set.Open, set.Outside) switch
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
        return set.RonTile
            ? new FuPart(name.En + FuNames.RonTile.En, name.Ja + FuNames.RonTile.Ja, fu, set.Tiles)
            : Part(name, fu, set.Tiles);
    }

    /// <summary>What the pair adds.</summary>
    public static FuPart Pair(PairValue pair, HandRules rules, string tiles = "") => pair switch
    {
        PairValue.Value => Part(FuNames.ValuePair, ValuePairFu, tiles),
        PairValue.Dragon => Part(FuNames.DragonPair, ValuePairFu, tiles),
        PairValue.SeatWind => Part(FuNames.SeatWindPair, ValuePairFu, tiles),
        PairValue.RoundWind => Part(FuNames.RoundWindPair, ValuePairFu, tiles),
        PairValue.DoubleWind => Part(FuNames.DoubleWindPair, rules.DoubleWindPairFu, tiles),
        _ => Part(FuNames.Pair, 0, tiles),
    };

    /// <summary>What the wait adds.</summary>
    public static FuPart Wait(WaitShape wait, string tiles = "") => wait switch
    {
        WaitShape.TwoSided => Part(FuNames.TwoSided, 0, tiles),
        WaitShape.Shanpon => Part(FuNames.Shanpon, 0, tiles),
        WaitShape.Kanchan => Part(FuNames.Kanchan, WaitFu, tiles),
        WaitShape.Penchan => Part(FuNames.Penchan, WaitFu, tiles),
        _ => Part(FuNames.Tanki, WaitFu, tiles),
    };

    /// <summary>What the way of winning adds: a tsumo 2 (nothing with pinfu), a closed ron 10, an open ron nothing.</summary>
    public static FuPart Win(bool tsumo, bool pinfu, bool closed) => (tsumo, pinfu, closed) switch
    {
        (true, true, _) => Part(FuNames.PinfuTsumo, 0),
        (true, false, _) => Part(FuNames.Tsumo, TsumoFu),
        (false, _, true) => Part(FuNames.ClosedRon, ClosedRonFu),
        _ => Part(FuNames.Ron, 0),
    };

    /// <summary>
    /// The part that makes an open hand of no fu won by ron count 30, when <paramref name="parts"/>
    /// (the hand's other parts) are such a hand's; otherwise null.
    /// </summary>
    public static FuPart? OpenPinfuShape(IReadOnlyList<FuPart> parts, bool tsumo, bool closed) =>
        !tsumo && !closed && Sum(parts) == BaseFu ? Part(FuNames.OpenPinfuShape, OpenPinfuShapeFu - BaseFu) : null;

    /// <summary>Every part of a hand of four sets and a pair: the base, the sets, the pair, the wait, the win.</summary>
    public static List<FuPart> Parts(
        IEnumerable<FuSet> sets,
        PairValue pair,
        WaitShape wait,
        bool tsumo,
        bool closed,
        bool pinfu,
        HandRules rules,
        string pairTiles = "",
        string waitTiles = "")
    {
        var parts = new List<FuPart> { Base() };
        parts.AddRange(sets.Select(Set));
        parts.Add(Pair(pair, rules, pairTiles));
        parts.Add(Wait(wait, waitTiles));
        parts.Add(Win(tsumo, pinfu, closed));
        if (OpenPinfuShape(parts, tsumo, closed) is { } open)
        {
            parts.Add(open);
        }

        return parts;
    }

    /// <summary>The parts' fu before rounding.</summary>
    public static int Sum(IEnumerable<FuPart> parts) => parts.Sum(static p => p.Fu);

    /// <summary>Rounds a fu up to the next multiple of 10 (32 gives 40, 40 stays 40).</summary>
    public static int RoundUp(int fu) => (fu + 9) / 10 * 10;

    /// <summary>The hand's fu: the parts' sum rounded up.</summary>
    public static int Total(IEnumerable<FuPart> parts) => RoundUp(Sum(parts));

    private static FuPart Part((string En, string Ja) name, int fu, string tiles = "") => new(name.En, name.Ja, fu, tiles);
}
