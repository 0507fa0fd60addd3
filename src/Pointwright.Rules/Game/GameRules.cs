namespace Pointwright.Rules.Game;

/// <summary>
/// The rules of a game that tables set differently, as one value. The defaults are those of most
/// league play: 25000 to start, 30000 to return, uma 10-20, East and South, a player below zero
/// ends the game, the last dealer may stop as the top, and the sticks left go to the top.
/// </summary>
public sealed record GameRules
{
    /// <summary>The most points a rule may set, far beyond any table's, so that no sum overflows.</summary>
    public const int MaxPoints = 1_000_000;

    /// <summary>The most uma a rule may set, in thousands.</summary>
    public const int MaxUma = 1000;

    /// <summary>The rules of most league play, as above.</summary>
    public static GameRules Default { get; } = new();

    /// <summary>The points each player starts with.</summary>
    public int Start { get; init; } = 25000;

    /// <summary>The points the score is counted from: the top takes the difference from the start of all four (oka).</summary>
    public int Return { get; init; } = 30000;

    /// <summary>The uma of the second and third, in thousands: +this to the second, −this to the third.</summary>
    public int UmaSecond { get; init; } = 10;

    /// <summary>The uma of the first and fourth, in thousands: +this to the first, −this to the fourth.</summary>
    public int UmaFirst { get; init; } = 20;

    /// <summary>East only, or East and South.</summary>
    public GameLength Length { get; init; } = GameLength.South;

    /// <summary>A player below zero ends the game (exactly zero plays on).</summary>
    public bool Bust { get; init; } = true;

    /// <summary>The last dealer who wins or is tenpai as the top ends the game (agari-yame).</summary>
    public bool AgariYame { get; init; } = true;

    /// <summary>Riichi sticks left on the table at the end go to the top; otherwise nobody takes them.</summary>
    public bool SticksToTop { get; init; } = true;

    /// <summary>Who is paid the honba when two or more win on one discard.</summary>
    public DoubleRonHonba DoubleRonHonba { get; init; } = DoubleRonHonba.First;

    /// <summary>Three winners on one discard are paid; otherwise the hand is an abortive draw.</summary>
    public bool TripleRon { get; init; }

    /// <summary>The rules of the hands themselves: kiriage, kazoe and the others the calculator has.</summary>
    public HandRules Hand { get; init; } = HandRules.Default;

    /// <summary>The uma by rank, first to fourth, in thousands.</summary>
    public IReadOnlyList<int> Uma => [UmaFirst, UmaSecond, -UmaSecond, -UmaFirst];

    /// <summary>The top's oka in tenths of a thousand: what all four started below the return.</summary>
    public int OkaTenths => (Return - Start) * 4 / 100;

    /// <summary>The round whose fourth hand is the last: East or South.</summary>
    public Tiles.Wind LastRound => Length == GameLength.East ? Tiles.Wind.East : Tiles.Wind.South;

    /// <summary>Why these rules cannot be played, or null when they can.</summary>
    public GameText? Problem() =>
        Start is < 100 or > MaxPoints || Start % 100 != 0 ? GameProblems.StartPoints
        : Return is < 100 or > MaxPoints || Return % 100 != 0 ? GameProblems.ReturnPoints
        : Return < Start ? GameProblems.ReturnBelowStart
        : UmaSecond is < 0 or > MaxUma || UmaFirst is < 0 or > MaxUma ? GameProblems.UmaRange
        : null;
}
