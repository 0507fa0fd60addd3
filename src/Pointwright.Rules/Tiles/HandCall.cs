namespace Pointwright.Rules.Tiles;

/// <summary>A declared set and its tiles (three, or four for a kan).</summary>
/// <param name="Kind">How the set was declared.</param>
/// <param name="Tiles">Its tiles, as written.</param>
public sealed record HandCall(CallKind Kind, IReadOnlyList<Tile> Tiles)
{
    /// <summary>Whether the set came from another player's tile; a closed kan keeps the hand closed.</summary>
    public bool IsOpen => Kind != CallKind.ClosedKan;

    /// <summary>Whether the set is a kan, open or closed.</summary>
    public bool IsKan => Kind is CallKind.OpenKan or CallKind.ClosedKan;

    /// <summary>The lowest kind in the set: the run's first tile, or the kind of a triplet or kan.</summary>
    public int Kind0 => Tiles.Min(t => t.Kind);
}
