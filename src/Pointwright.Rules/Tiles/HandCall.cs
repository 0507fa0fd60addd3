namespace Pointwright.Rules.Tiles;

/// <summary>A declared set and its tiles (three, or four for a kan).</summary>
public sealed record HandCall(CallKind Kind, IReadOnlyList<Tile> Tiles)
{
    /// <summary>Whether the set came from another player's tile; a closed kan keeps the hand closed.</summary>
    public bool IsOpen => Kind != CallKind.ClosedKan;

    public bool IsKan => Kind is CallKind.OpenKan or CallKind.ClosedKan;

    /// <summary>The lowest kind in the set: the run's first tile, or the kind of a triplet or kan.</summary>
    public int Kind0 => Tiles.Min(t => t.Kind);
}
