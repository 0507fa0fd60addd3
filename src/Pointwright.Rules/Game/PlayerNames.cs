namespace Pointwright.Rules.Game;

/// <summary>The players' names, each optional: a player without one is called by the letter.</summary>
public sealed record PlayerNames(string A = "", string B = "", string C = "", string D = "")
{
    /// <summary>The longest name a record keeps.</summary>
    public const int MaxLength = 40;

    /// <summary>No names: the players are A, B, C and D.</summary>
    public static PlayerNames None { get; } = new();

    /// <summary>The player's name as given; the empty text when none was.</summary>
    public string this[Player player] => player switch
    {
        Player.A => A,
        Player.B => B,
        Player.C => C,
        Player.D => D,
        _ => "",
    };

    /// <summary>What to call the player: the name, or the letter without one.</summary>
    public string Of(Player player) => this[player] is { Length: > 0 } name ? name : Players.Letter(player);

    /// <summary>The names with one player's set (trimmed).</summary>
    public PlayerNames With(Player player, string name)
    {
        var trimmed = name.Trim();
        return player switch
        {
            Player.A => this with { A = trimmed },
            Player.B => this with { B = trimmed },
            Player.C => this with { C = trimmed },
            Player.D => this with { D = trimmed },
            _ => this,
        };
    }

    /// <summary>
    /// Why a name cannot be kept in a record (too long, a line break or another control
    /// character, a '#' that would start a comment, space around it), or null.
    /// </summary>
    public GameText? Problem() =>
        Players.Seats.Where(p => !Keeps(this[p])).Select(GameProblems.NameProblem).FirstOrDefault();

    private static bool Keeps(string name) =>
        name.Length <= MaxLength && name == name.Trim() && !name.Contains('#', StringComparison.Ordinal) && !name.Any(char.IsControl);
}
