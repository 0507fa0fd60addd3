using Pointwright.Rules.Tiles;

namespace Pointwright.Rules.Hands;

/// <summary>
/// What makes a hand impossible before it is read at all: the wrong number of tiles, a call that
/// is no set, a fifth copy of a tile, a second red five of a suit; and situations that cannot happen.
/// Each answer is one line that says what is wrong.
/// </summary>
public static class HandCheck
{
    /// <summary>The most dora indicators, and the most ura dora indicators, a hand can have: the first and one for each of four kans.</summary>
    public const int MaxIndicators = 5;

    /// <summary>Null when the tiles can be a hand; otherwise what is wrong with them.</summary>
    public static HandProblem? TilesProblem(HandTiles hand)
    {
        if (hand.Calls.Count > 4)
        {
            return HandProblems.TooManyCalls(hand.Calls.Count);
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
            return HandProblems.WrongCount(expected, hand.Calls.Count, hand.Concealed.Count);
        }

        return CopiesProblem(hand.AllTiles);
    }

    /// <summary>Null when the situation can happen with these tiles; otherwise why not.</summary>
    public static HandProblem? SituationProblem(HandTiles hand, WinSituation s) => s switch
    {
        { Riichi: true } or { DoubleRiichi: true } when !hand.IsClosed => HandProblems.ClosedRiichi,
        { Ippatsu: true } when !s.AnyRiichi => HandProblems.IppatsuNeedsRiichi,
        { Rinshan: true, Tsumo: false } => HandProblems.RinshanByTsumo,
        { Rinshan: true } when !hand.Calls.Any(c => c.IsKan) => HandProblems.RinshanNeedsKan,
        { Rinshan: true, LastTile: true } => HandProblems.RinshanNotLast,
        { Chankan: true, Tsumo: true } => HandProblems.ChankanByRon,
        { Chankan: true, LastTile: true } => HandProblems.ChankanNotLast,
        { FirstDraw: true, Tsumo: false } => HandProblems.FirstDrawByTsumo,
        { FirstDraw: true } when hand.Calls.Count > 0 => HandProblems.FirstDrawNoCall,
        { FirstDraw: true } when s.AnyRiichi => HandProblems.FirstDrawNoRiichi,
        _ when s.DoraIndicators.Count > MaxIndicators => HandProblems.TooManyIndicators(s.DoraIndicators.Count, ura: false),
        _ when s.UraIndicators.Count > MaxIndicators => HandProblems.TooManyIndicators(s.UraIndicators.Count, ura: true),
        _ when s.DoraIndicators.Concat(s.UraIndicators).Any(t => t.Kind is < 0 or >= TileKinds.Count) => HandProblems.NoSuchIndicator,

        // The indicators are tiles of the same set of 136: with the hand they hold four of a kind
        // at most, and one red five of a suit.
        _ when CopiesProblem(hand.AllTiles.Concat(s.DoraIndicators).Concat(s.UraIndicators)) is { } shown => HandProblems.CountingTheIndicators(shown),

        // The tile robbed from a kan is its fourth: the other three are in the kan, none in the winner's hand or among the indicators.
        { Chankan: true } when Shown(hand, s, hand.WinningTile.Kind) > 1 => HandProblems.ChankanOfAHeldTile(TileKinds.Name(hand.WinningTile.Kind)),
        { Honba: < 0 } => HandProblems.HonbaFromZero,
        { RiichiSticks: < 0 } => HandProblems.SticksFromZero,
        _ => null,
    };

    // How many tiles of a kind the hand and the indicators show.
    private static int Shown(HandTiles hand, WinSituation s, int kind) =>
        hand.AllTiles.Concat(s.DoraIndicators).Concat(s.UraIndicators).Count(t => t.Kind == kind);

    /// <summary>A fifth copy of a kind, a second red five of a suit, or a tile that does not exist.</summary>
    public static HandProblem? CopiesProblem(IEnumerable<Tile> tiles)
    {
        var counts = new int[TileKinds.Count];
        var reds = new int[3];
        foreach (var tile in tiles)
        {
            if (tile.Kind is < 0 or >= TileKinds.Count || (tile.Red && !TileKinds.IsFive(tile.Kind)))
            {
                return HandProblems.NoSuchTile(tile.Kind, tile.Red);
            }

            if (++counts[tile.Kind] == 5)
            {
                return HandProblems.FifthCopy(TileKinds.Name(tile.Kind));
            }

            if (tile.Red && ++reds[TileKinds.Suit(tile.Kind)] == 2)
            {
                return HandProblems.SecondRed(TileKinds.Name(tile.Kind), tile.ToString());
            }
        }

        return null;
    }

    /// <summary>Null when the call is a set of its kind; otherwise what it lacks.</summary>
    public static HandProblem? CallProblem(HandCall call)
    {
        var kinds = call.Tiles.Select(t => t.Kind).Order().ToArray();
        var written = HandNotation.Write(call.Tiles);
        var same = kinds.All(k => k == kinds[0]);
        return call.Kind switch
        {
            CallKind.Chi when kinds.Length != 3 => HandProblems.ChiOfThree(written),
            CallKind.Chi when TileKinds.IsHonour(kinds[0]) => HandProblems.HonoursMakeNoRun(written),
            CallKind.Chi when !(TileKinds.Suit(kinds[2]) == TileKinds.Suit(kinds[0]) && kinds[1] == kinds[0] + 1 && kinds[2] == kinds[0] + 2) => HandProblems.ChiIsARun(written),
            CallKind.Pon when kinds.Length != 3 || !same => HandProblems.PonOfOne(written),
            CallKind.OpenKan or CallKind.ClosedKan when kinds.Length != 4 || !same => HandProblems.KanOfFour(written),
            _ => null,
        };
    }
}
