namespace Pointwright.App.Table;

/// <summary>
/// One player's place at the table: a ground that takes the tap choosing the player, a frame round
/// it for the dealer, the seat wind and name, the dealer's mark, the points, the riichi stick, and
/// a line for what the player stands for in the result being entered and what it would pay them.
/// The objects are built and set by the scene data.
/// </summary>
public sealed class TablePlayerBox : Behaviour
{
    public Picture Frame { get; set; } = null!;
    public Picture Ground { get; set; } = null!;
    public Label Seat { get; set; } = null!;
    public Label DealerMark { get; set; } = null!;
    public Label Points { get; set; } = null!;
    public Picture Stick { get; set; } = null!;
    public Label Role { get; set; } = null!;
    public Label Change { get; set; } = null!;
}
