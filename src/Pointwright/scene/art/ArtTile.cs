/// <summary>What is printed on a tile: a number of circles (pin tiles) or an honour's character.</summary>
internal readonly record struct ArtTile(int Pins, string? Honour, Rgba Ink)
{
    /// <summary>A circles tile, 1 to 9.</summary>
    public static ArtTile Pin(int number) => new(number, null, Palette.PinBlue);

    /// <summary>The red dragon.</summary>
    public static readonly ArtTile Chun = new(0, "中", Palette.PinRed);

    /// <summary>The east wind.</summary>
    public static readonly ArtTile Ton = new(0, "東", Palette.TileInk);
}

/// <summary>How a tile lies in a picture.</summary>
internal enum TilePose
{
    /// <summary>Standing face up: a closed tile of the hand.</summary>
    Upright,

    /// <summary>Turned a quarter: the tile taken from another player in an open set.</summary>
    Sideways,

    /// <summary>Face down: the outer tiles of a closed quad.</summary>
    FaceDown,

    /// <summary>The tile that would win: an outline with the face drawn in the accent colour.</summary>
    Waited,
}
