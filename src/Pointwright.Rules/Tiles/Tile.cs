namespace Pointwright.Rules.Tiles;

/// <summary>
/// One tile: its kind (0–8 are 1m–9m, 9–17 1p–9p, 18–26 1s–9s, 27–33 East, South, West, North,
/// White, Green and Red) and whether it is a red five.
/// </summary>
/// <param name="Kind">The kind, 0 to 33 (<see cref="TileKinds"/> tells what each is).</param>
/// <param name="Red">Whether the tile is a red five, itself a dora.</param>
public readonly record struct Tile(int Kind, bool Red = false)
{
    /// <summary>The tile in the notation: 5p, 7z, and 0m for a red five.</summary>
    public override string ToString() => Red ? $"0{"mps"[Kind / 9]}" : TileKinds.Name(Kind);
}
