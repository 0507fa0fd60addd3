namespace Pointwright.Rules.Points;

/// <summary>
/// What the table's counters add to a hand's points. Each honba adds 300 to a ron, paid by the
/// loser, and 100 to every share of a tsumo; each riichi stick on the table goes to the winner
/// as 1000 more, paid by nobody at this hand.
/// </summary>
public static class TablePayments
{
    /// <summary>What each honba adds to a ron, paid by the player who dealt in.</summary>
    public const int RonPerHonba = 300;

    /// <summary>What each honba adds to every share of a tsumo.</summary>
    public const int TsumoSharePerHonba = 100;

    /// <summary>What each riichi stick on the table brings the winner.</summary>
    public const int PerRiichiStick = 1000;

    /// <summary>
    /// The three amounts of <see cref="Pointwright.Calculate"/> with the honba counted in. A share
    /// of nothing stays nothing: the dealer's slot of a dealer's hand, or a hand the table lacks.
    /// </summary>
    public static int[] WithHonba(int[] points, int honba) =>
    [
        Add(points[0], RonPerHonba * honba),
        Add(points[1], TsumoSharePerHonba * honba),
        Add(points[2], TsumoSharePerHonba * honba),
    ];

    /// <summary>What the riichi sticks on the table bring the winner.</summary>
    public static int RiichiStickBonus(int riichiSticks) => PerRiichiStick * riichiSticks;

    private static int Add(int amount, int extra) => amount == 0 ? 0 : amount + extra;
}
