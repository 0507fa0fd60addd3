namespace Pointwright.App.Scene.Art;

/// <summary>The four kinds of print a tile face carries.</summary>
internal enum ArtSuit
{
    /// <summary>Circles, 1 to 9.</summary>
    Pin,

    /// <summary>Characters: the number over 萬.</summary>
    Man,

    /// <summary>Bamboos: sticks, the one a bird.</summary>
    Sou,

    /// <summary>A wind's or a dragon's character; the white dragon a blue frame.</summary>
    Honour,
}

/// <summary>What is printed on a tile: its suit and number, or an honour's character, and whether it is a red five.</summary>
internal readonly record struct ArtTile(ArtSuit Suit, int Number, string? Glyph, Rgba Ink, bool Red = false)
{
    // The honours in the order of the notation's 1z to 7z: East, South, West, North, White, Green, Red.
    private static readonly string[] s_honours = ["東", "南", "西", "北", "", "發", "中"];

    /// <summary>A circles tile, 1 to 9.</summary>
    public static ArtTile Pin(int number) => new(ArtSuit.Pin, number, null, Palette.PinBlue);

    /// <summary>The red dragon.</summary>
    public static readonly ArtTile Chun = OfKind(33);

    /// <summary>The east wind.</summary>
    public static readonly ArtTile Ton = OfKind(27);

    /// <summary>
    /// The tile of a kind as the scorer numbers them (0–8 characters, 9–17 circles, 18–26 bamboos,
    /// 27–33 East to Red); a red five prints in red.
    /// </summary>
    public static ArtTile OfKind(int kind, bool red = false) => (kind / 9) switch
    {
        0 => new(ArtSuit.Man, (kind % 9) + 1, null, Palette.TileInk, red),
        1 => new(ArtSuit.Pin, (kind % 9) + 1, null, Palette.PinBlue, red),
        2 => new(ArtSuit.Sou, (kind % 9) + 1, null, Palette.PinGreen, red),
        _ => new(ArtSuit.Honour, kind - 26, s_honours[kind - 27], HonourInk(kind - 26)),
    };

    private static Rgba HonourInk(int number) => number switch
    {
        5 => Palette.PinBlue,
        6 => Palette.PinGreen,
        7 => Palette.PinRed,
        _ => Palette.TileInk,
    };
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
