namespace HandScoring;

/// <summary>
/// What makes a hand impossible before it is read at all: the wrong number of tiles, a call that
/// is no set, a fifth copy of a tile, a second red five of a suit; and situations that cannot happen.
/// Each answer is one line that says what is wrong.
/// </summary>
public static class HandCheck
{
    public const int MaxIndicators = 5;

    /// <summary>Null when the tiles can be a hand; otherwise what is wrong with them.</summary>
    public static string? TilesProblem(HandTiles hand)
    {
        if (hand.Calls.Count > 4)
        {
            return $"at most 4 calls, {hand.Calls.Count} given";
        }

        foreach (var call in hand.Calls)
        {
            var problem = CallProblem(call);
            if (problem is not null)
            {
                return problem;
            }
        }

        var expected = 14 - (3 * hand.Calls.Count);
        if (hand.Concealed.Count != expected)
        {
            var calls = hand.Calls.Count switch
            {
                0 => "",
                1 => " with 1 call",
                var n => $" with {n} calls",
            };
            return $"{expected} concealed tiles expected{calls} (the winning tile last), {hand.Concealed.Count} given";
        }

        return CopiesProblem(hand.AllTiles);
    }

    /// <summary>Null when the situation can happen with these tiles; otherwise why not.</summary>
    public static string? SituationProblem(HandTiles hand, WinSituation s) => s switch
    {
        { Riichi: true } or { DoubleRiichi: true } when !hand.IsClosed => "riichi needs a closed hand (no call but closed kans)",
        { Ippatsu: true } when !s.AnyRiichi => "ippatsu needs riichi",
        { Rinshan: true, Tsumo: false } => "rinshan kaihou is won by tsumo",
        { Rinshan: true } when !hand.Calls.Any(c => c.IsKan) => "rinshan kaihou needs a kan",
        { Rinshan: true, LastTile: true } => "the tile drawn after a kan is not the last tile: rinshan kaihou and haitei do not go together",
        { Chankan: true, Tsumo: true } => "chankan is won by ron",
        { Chankan: true, LastTile: true } => "no kan is made on the last tile: chankan and houtei do not go together",
        { FirstDraw: true, Tsumo: false } => "tenhou and chiihou are won by tsumo on the first draw",
        { FirstDraw: true } when hand.Calls.Count > 0 => "tenhou and chiihou allow no call, not even a closed kan",
        { FirstDraw: true } when s.AnyRiichi => "no riichi comes before the first draw",
        _ when s.DoraIndicators.Count > MaxIndicators => $"at most {MaxIndicators} dora indicators, {s.DoraIndicators.Count} given",
        _ when s.UraIndicators.Count > MaxIndicators => $"at most {MaxIndicators} ura dora indicators, {s.UraIndicators.Count} given",
        _ when s.DoraIndicators.Concat(s.UraIndicators).Any(t => t.Kind is < 0 or >= TileKinds.Count) => "no such tile among the dora indicators",
        { Honba: < 0 } => "the honba count from 0",
        { RiichiSticks: < 0 } => "the riichi sticks count from 0",
        _ => null,
    };

    /// <summary>A fifth copy of a kind, a second red five of a suit, or a tile that does not exist.</summary>
    public static string? CopiesProblem(IEnumerable<Tile> tiles)
    {
        var counts = new int[TileKinds.Count];
        var reds = new int[3];
        foreach (var tile in tiles)
        {
            if (tile.Kind is < 0 or >= TileKinds.Count || (tile.Red && !TileKinds.IsFive(tile.Kind)))
            {
                return $"no such tile: kind {tile.Kind}{(tile.Red ? ", red" : "")}";
            }

            if (++counts[tile.Kind] == 5)
            {
                return $"a fifth {TileKinds.Name(tile.Kind)}";
            }

            if (tile.Red && ++reds[TileKinds.Suit(tile.Kind)] == 2)
            {
                return $"a second red {TileKinds.Name(tile.Kind)} ({tile}): one red five per suit";
            }
        }

        return null;
    }

    /// <summary>Null when the call is a set of its kind; otherwise what it lacks.</summary>
    public static string? CallProblem(HandCall call)
    {
        var kinds = call.Tiles.Select(t => t.Kind).Order().ToArray();
        var written = HandNotation.Write(call.Tiles);
        var same = kinds.All(k => k == kinds[0]);
        return call.Kind switch
        {
            CallKind.Chi when kinds.Length != 3 => $"a chi holds 3 tiles: {written}",
            CallKind.Chi when TileKinds.IsHonour(kinds[0]) => $"honours make no run: {written}",
            CallKind.Chi when !(TileKinds.Suit(kinds[2]) == TileKinds.Suit(kinds[0]) && kinds[1] == kinds[0] + 1 && kinds[2] == kinds[0] + 2) =>
                $"a chi is a run of three in one suit: {written}",
            CallKind.Pon when kinds.Length != 3 || !same => $"a pon is three of one tile: {written}",
            CallKind.OpenKan or CallKind.ClosedKan when kinds.Length != 4 || !same => $"a kan is four of one tile: {written}",
            _ => null,
        };
    }
}
