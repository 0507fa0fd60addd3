using Pointwright.Rules.Tiles;

namespace Pointwright.Rules.Hands;

/// <summary>
/// How the hand was won and what lay on the table: tsumo or ron, the winds, the declarations and
/// moments that make yaku, the dora indicators, and the table's counters.
/// </summary>
public sealed record WinSituation
{
    /// <summary>Won by tsumo (the winner's own draw) rather than by ron (another player's discard).</summary>
    public bool Tsumo { get; init; }

    /// <summary>The winner's seat wind; East is the dealer.</summary>
    public Wind Seat { get; init; }

    /// <summary>The round's wind.</summary>
    public Wind Round { get; init; }

    /// <summary>The winner declared riichi.</summary>
    public bool Riichi { get; init; }

    /// <summary>Riichi declared on the first turn; it is the hand's riichi, counted once even with <see cref="Riichi"/> set too.</summary>
    public bool DoubleRiichi { get; init; }

    /// <summary>Won within a turn of the riichi, no call between (一発).</summary>
    public bool Ippatsu { get; init; }

    /// <summary>Won on the last tile: haitei on a tsumo, houtei on a ron.</summary>
    public bool LastTile { get; init; }

    /// <summary>Won on the tile drawn after a kan (嶺上開花).</summary>
    public bool Rinshan { get; init; }

    /// <summary>Won by ron on the tile another player added to a kan (槍槓).</summary>
    public bool Chankan { get; init; }

    /// <summary>Won on the first draw, no call made: tenhou for the dealer, chiihou for the others.</summary>
    public bool FirstDraw { get; init; }

    /// <summary>The dora indicators shown on the wall; each shows the next tile of its suit or cycle as dora.</summary>
    public IReadOnlyList<Tile> DoraIndicators { get; init; } = [];

    /// <summary>Counted only after a riichi.</summary>
    public IReadOnlyList<Tile> UraIndicators { get; init; } = [];

    /// <summary>The honba counters on the table: 300 more for each, on a ron or shared out on a tsumo.</summary>
    public int Honba { get; init; }

    /// <summary>The riichi sticks on the table, 1000 each, which the winner takes.</summary>
    public int RiichiSticks { get; init; }

    /// <summary>Whether the winner is the dealer: the seat East.</summary>
    public bool IsDealer => Seat == Wind.East;

    /// <summary>A double riichi is a riichi too.</summary>
    public bool AnyRiichi => Riichi || DoubleRiichi;
}
