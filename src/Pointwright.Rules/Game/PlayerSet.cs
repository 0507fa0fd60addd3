namespace Pointwright.Rules.Game;

/// <summary>Some of the four players, such as the tenpai ones at a draw; equal when they hold the same players.</summary>
public readonly record struct PlayerSet
{
    private readonly byte _mask;

    private PlayerSet(byte mask) => _mask = mask;

    /// <summary>No player.</summary>
    public static PlayerSet None => default;

    /// <summary>All four players.</summary>
    public static PlayerSet All => new(0b1111);

    /// <summary>The set of the players given (a player given twice is in it once).</summary>
    public static PlayerSet Of(params ReadOnlySpan<Player> players)
    {
        var set = None;
        foreach (var player in players)
        {
            set = set.With(player);
        }

        return set;
    }

    /// <summary>How many players the set holds.</summary>
    public int Count => System.Numerics.BitOperations.PopCount(_mask);

    /// <summary>Whether the player is in the set.</summary>
    public bool Contains(Player player) => (_mask & Bit(player)) != 0;

    /// <summary>The set with the player added.</summary>
    public PlayerSet With(Player player) => new((byte)(_mask | Bit(player)));

    /// <summary>The players of the set in seat order, A first.</summary>
    public IReadOnlyList<Player> Members => Players.Seats.Where(Contains).ToArray();

    /// <summary>The players as the record writes them: "B D".</summary>
    public override string ToString() => string.Join(' ', Members);

    private static byte Bit(Player player) =>
        Players.IsPlayer(player) ? (byte)(1 << (int)player) : throw new ArgumentOutOfRangeException(nameof(player), player, "A, B, C or D");
}
