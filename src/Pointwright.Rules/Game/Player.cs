namespace Pointwright.Rules.Game;

/// <summary>
/// One of the four players, named by the seat they take at the start: A is the first East dealer,
/// B sits to A's right (South), then C (West) and D (North). The turn goes A, B, C, D, A.
/// </summary>
public enum Player
{
    /// <summary>The first East dealer.</summary>
    A,

    /// <summary>First South: deals second.</summary>
    B,

    /// <summary>First West: deals third.</summary>
    C,

    /// <summary>First North: deals last.</summary>
    D,
}
