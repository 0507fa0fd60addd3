namespace Pointwright.App.Core;

/// <summary>
/// The counters on the table, kept from hand to hand and between runs: the honba (repeat counters)
/// and the riichi sticks waiting for the next winner. Only the player changes them.
/// </summary>
public sealed class TableCounterManager : SceneSingleton<TableCounterManager>
{
    /// <summary>The most either counter can show; two digits are more than any table reaches.</summary>
    public const int MaxCount = 99;

    public int Honba { get; set; }

    public int RiichiSticks { get; set; }
}
