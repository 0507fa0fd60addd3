namespace Pointwright.Rules.Game;

/// <summary>The four seats in turn order, and where each player sits in a hand.</summary>
public static class Players
{
    /// <summary>A, B, C, D: the seat order from the first dealer, which is also the turn order.</summary>
    public static IReadOnlyList<Player> Seats { get; } = [Player.A, Player.B, Player.C, Player.D];

    /// <summary>Whether the value is one of the four players.</summary>
    public static bool IsPlayer(Player player) => (uint)player <= (uint)Player.D;

    /// <summary>How many turns after <paramref name="from"/> the player plays: 1 for the next player, 0 for the same.</summary>
    public static int TurnsAfter(Player from, Player player) => ((int)player - (int)from + 4) % 4;

    /// <summary>The player who deals after the given dealer.</summary>
    public static Player Next(Player dealer) => (Player)(((int)dealer + 1) % 4);

    /// <summary>The player's seat wind in a hand where <paramref name="dealer"/> deals (the dealer is East).</summary>
    public static Tiles.Wind SeatWind(Player player, Player dealer) => (Tiles.Wind)TurnsAfter(dealer, player);

    /// <summary>The player's letter, as records, the command line and the screens write it.</summary>
    public static string Letter(Player player) => player.ToString();

    /// <summary>Reads a player's letter (a to d, either case); null for anything else.</summary>
    public static Player? Read(string text) => text switch
    {
        "A" or "a" => Player.A,
        "B" or "b" => Player.B,
        "C" or "c" => Player.C,
        "D" or "d" => Player.D,
        _ => null,
    };
}
