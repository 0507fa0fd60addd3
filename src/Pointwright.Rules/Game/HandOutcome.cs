namespace Pointwright.Rules.Game;

/// <summary>
/// One hand as the score sheet shows it: which hand it was, its honba, its result in words, and
/// what each player's points changed by, the riichi declared in it included.
/// </summary>
/// <param name="Number">The hand's place in the game, from 1; a chombo counts as a hand.</param>
/// <param name="Round">The hand: East 1 to South 4.</param>
/// <param name="Honba">The honba it was played with.</param>
/// <param name="Result">The event that ended it.</param>
/// <param name="Riichi">Who declared riichi in it.</param>
/// <param name="Words">The result in words, riichi first: "riichi B; C ron from B, 3 han 40 fu".</param>
/// <param name="Change">Each player's change, A to D; they sum to what the table's sticks lost or gained.</param>
public sealed record HandOutcome(int Number, HandRound Round, int Honba, GameEvent Result, PlayerSet Riichi, GameText Words, IReadOnlyList<int> Change)
{
    /// <summary>A player's change in the hand.</summary>
    public int ChangeOf(Player player) => Change[(int)player];

    /// <summary>Whether the other is the same, its list compared item by item.</summary>
    public bool Equals(HandOutcome? other) =>
        other is not null && Number == other.Number && Round == other.Round && Honba == other.Honba && Result == other.Result
        && Riichi == other.Riichi && Words == other.Words && Change.SequenceEqual(other.Change);

    /// <inheritdoc/>
    public override int GetHashCode() => Change.Aggregate(HashCode.Combine(Number, Round, Honba, Result), HashCode.Combine);
}
