using Pointwright.Rules.Tiles;

namespace Pointwright.Rules.Hands;

/// <summary>
/// How the hand was won and what lay on the table: tsumo or ron, the winds, the declarations and
/// moments that make yaku, the dora indicators, and the table's counters.
/// </summary>
public sealed record WinSituation
{
    public bool Tsumo { get; init; }

    public Wind Seat { get; init; }

    public Wind Round { get; init; }

    public bool Riichi { get; init; }

    /// <summary>Riichi declared on the first turn; it is the hand's riichi, counted once even with <see cref="Riichi"/> set too.</summary>
    public bool DoubleRiichi { get; init; }

    public bool Ippatsu { get; init; }

    /// <summary>Won on the last tile: haitei on a tsumo, houtei on a ron.</summary>
    public bool LastTile { get; init; }

    public bool Rinshan { get; init; }

    public bool Chankan { get; init; }

    /// <summary>Won on the first draw, no call made: tenhou for the dealer, chiihou for the others.</summary>
    public bool FirstDraw { get; init; }

    public IReadOnlyList<Tile> DoraIndicators { get; init; } = [];

    /// <summary>Counted only after a riichi.</summary>
    public IReadOnlyList<Tile> UraIndicators { get; init; } = [];

    public int Honba { get; init; }

    public int RiichiSticks { get; init; }

    public bool IsDealer => Seat == Wind.East;

    /// <summary>A double riichi is a riichi too.</summary>
    public bool AnyRiichi => Riichi || DoubleRiichi;
}
