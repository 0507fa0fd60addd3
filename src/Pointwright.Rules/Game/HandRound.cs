using Pointwright.Rules.Tiles;

namespace Pointwright.Rules.Game;

/// <summary>Which hand of the game is played: the round's wind and the hand's number in it (East 1 to South 4).</summary>
public readonly record struct HandRound(Wind Wind, int Number)
{
    /// <summary>The first hand of a game: East 1, dealt by A.</summary>
    public static HandRound First => new(Wind.East, 1);

    /// <summary>The player who deals this hand: A deals the first of each round.</summary>
    public Player Dealer => (Player)(Number - 1);

    /// <summary>The hand after this one once the deal passes: South 1 after East 4.</summary>
    public HandRound Next => Number == 4 ? new((Wind)((int)Wind + 1), 1) : this with { Number = Number + 1 };

    /// <summary>The hand as the score sheet and the record's reader name it: "E1", "東1局".</summary>
    public GameText Name => new($"{"ESWN"[(int)Wind]}{Number}", $"{"東南西北"[(int)Wind]}{Number}局");

    /// <summary>The hand's short English name: "E1".</summary>
    public override string ToString() => Name.En;
}
