using Pointwright.Rules.Tiles;

namespace Pointwright.App.Table;

/// <summary>What a hand scored from its tiles was scored for: the winner's seat wind, the round wind, and tsumo or ron; its yaku and fu depend on them.</summary>
public readonly record struct TableScoredFor(Wind Seat, Wind Round, bool Tsumo);
