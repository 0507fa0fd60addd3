using Pointwright.Rules.Tiles;

namespace Pointwright.Rules.Hands;

/// <summary>What the scorer reads off the whole hand once, the same in every reading.</summary>
internal sealed class HandFacts
{
    // The tiles of ryuuiisou: 2, 3, 4, 6, 8 of bamboos and the green dragon.
    private static readonly int[] s_green = [19, 20, 21, 23, 25, TileKinds.Green];

    public HandFacts(HandTiles hand, WinSituation situation, HandRules rules)
    {
        Hand = hand;
        Situation = situation;
        Rules = rules;
        foreach (var tile in hand.AllTiles)
        {
            Counts[tile.Kind]++;
        }

        foreach (var tile in hand.Concealed)
        {
            Concealed[tile.Kind]++;
        }

        Closed = hand.IsClosed;
        Seat = TileKinds.Of(situation.Seat);
        Round = TileKinds.Of(situation.Round);
        var kinds = Enumerable.Range(0, TileKinds.Count).Where(k => Counts[k] > 0).ToArray();
        AllSimples = kinds.All(k => !TileKinds.IsTerminalOrHonour(k));
        AllTerminalsOrHonours = kinds.All(TileKinds.IsTerminalOrHonour);
        AllHonours = kinds.All(TileKinds.IsHonour);
        AllTerminals = kinds.All(TileKinds.IsTerminal);
        AllGreen = kinds.All(k => s_green.Contains(k));
        HasHonours = kinds.Any(TileKinds.IsHonour);
        NumberSuits = kinds.Where(k => !TileKinds.IsHonour(k)).Select(TileKinds.Suit).Distinct().Count();
    }

    public HandTiles Hand { get; }

    public WinSituation Situation { get; }

    public HandRules Rules { get; }

    /// <summary>Every tile of the hand by kind, the four of each kan included.</summary>
    public int[] Counts { get; } = new int[TileKinds.Count];

    /// <summary>The concealed tiles by kind, the winning tile included.</summary>
    public int[] Concealed { get; } = new int[TileKinds.Count];

    public bool Closed { get; }

    public int Seat { get; }

    public int Round { get; }

    public bool AllSimples { get; }

    public bool AllTerminalsOrHonours { get; }

    public bool AllHonours { get; }

    public bool AllTerminals { get; }

    public bool AllGreen { get; }

    public bool HasHonours { get; }

    public int NumberSuits { get; }

    public int WinKind => Hand.WinningTile.Kind;

    public bool Tsumo => Situation.Tsumo;

    /// <summary>
    /// A yaku of this hand with the han the yaku table gives it, closed or open, and a yakuman with
    /// its count under the rules; the wind yaku name <paramref name="wind"/>.
    /// </summary>
    public ScoredYaku Yaku(Yaku id, Wind wind = Wind.East) =>
        ScoredYaku.Of(id, id >= Hands.Yaku.KokushiMusou ? YakuTable.YakumanHan(id, Rules) : YakuTable.Han(id, Closed), wind);

    /// <summary>Whether a pair of this kind is worth fu: a dragon, the seat wind or the round wind.</summary>
    public bool IsValuePair(int kind) => TileKinds.IsDragon(kind) || kind == Seat || kind == Round;
}
