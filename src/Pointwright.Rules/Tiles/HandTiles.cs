namespace Pointwright.Rules.Tiles;

/// <summary>
/// The tiles of a winning hand: the concealed tiles, the winning tile among them written last, and
/// the declared sets.
/// </summary>
/// <param name="Concealed">The tiles not declared in a call, the winning tile last.</param>
/// <param name="Calls">The declared sets, closed kans among them.</param>
public sealed record HandTiles(IReadOnlyList<Tile> Concealed, IReadOnlyList<HandCall> Calls)
{
    /// <summary>The tile the hand was won on.</summary>
    public Tile WinningTile => Concealed[^1];

    /// <summary>Every tile of the hand, the four of each kan included.</summary>
    public IEnumerable<Tile> AllTiles => Concealed.Concat(Calls.SelectMany(c => c.Tiles));

    /// <summary>Whether the hand made no call from another player (closed kans allowed).</summary>
    public bool IsClosed => Calls.All(c => !c.IsOpen);
}
