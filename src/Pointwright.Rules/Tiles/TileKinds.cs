namespace Pointwright.Rules.Tiles;

/// <summary>What a tile kind is: suit, number, honour, terminal, and which kind an indicator makes dora.</summary>
public static class TileKinds
{
    /// <summary>How many kinds of tile there are: 9 of each of the three suits and 7 honours.</summary>
    public const int Count = 34;

    /// <summary>The kind of the East wind, the first honour.</summary>
    public const int East = 27;

    /// <summary>The kind of the North wind, the last wind.</summary>
    public const int North = 30;

    /// <summary>The kind of the white dragon (白), the first dragon.</summary>
    public const int White = 31;

    /// <summary>The kind of the green dragon (發).</summary>
    public const int Green = 32;

    /// <summary>The kind of the red dragon (中), the last kind.</summary>
    public const int Red = 33;

    /// <summary>0 for m, 1 for p, 2 for s, 3 for the honours.</summary>
    public static int Suit(int kind) => kind / 9;

    /// <summary>1 to 9 for the suits; 1 to 7 (East to Red) for the honours, as the notation writes them.</summary>
    public static int Number(int kind) => kind < East ? kind % 9 + 1 : kind - East + 1;

    /// <summary>Whether the kind is a wind or a dragon.</summary>
    public static bool IsHonour(int kind) => kind >= East;

    /// <summary>Whether the kind is a 1 or a 9 of a suit.</summary>
    public static bool IsTerminal(int kind) => kind < East && (kind % 9 == 0 || kind % 9 == 8);

    /// <summary>Whether the kind is a 1 or a 9 of a suit, or an honour (么九牌).</summary>
    public static bool IsTerminalOrHonour(int kind) => kind >= East || kind % 9 == 0 || kind % 9 == 8;

    /// <summary>Whether the kind is one of the four winds.</summary>
    public static bool IsWind(int kind) => kind is >= East and <= North;

    /// <summary>Whether the kind is one of the three dragons.</summary>
    public static bool IsDragon(int kind) => kind >= White;

    /// <summary>Whether the kind is a five of a suit, the only tiles that come red.</summary>
    public static bool IsFive(int kind) => kind < East && kind % 9 == 4;

    /// <summary>The kind of a wind.</summary>
    public static int Of(Wind wind) => East + (int)wind;

    /// <summary>
    /// The dora an indicator shows: the next tile of its suit, 9 turning to 1, and the winds and
    /// the dragons each in their own cycle (North to East, Red to White).
    /// </summary>
    public static int DoraOf(int indicator) => indicator switch
    {
        < East => indicator % 9 == 8 ? indicator - 8 : indicator + 1,
        North => East,
        < White => indicator + 1,
        Red => White,
        _ => indicator + 1,
    };

    /// <summary>The kind in the notation: 5p, 7z.</summary>
    public static string Name(int kind) => $"{Number(kind)}{"mpsz"[Suit(kind)]}";
}
