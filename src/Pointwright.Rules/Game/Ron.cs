namespace Pointwright.Rules.Game;

/// <summary>
/// One discard won on: by one player, or by two (double ron) or three. A triple ron is an
/// abortive draw unless the rules pay it.
/// </summary>
public sealed record Ron(Player Discarder, IReadOnlyList<RonWin> Wins) : GameEvent
{
    /// <summary>The winners as given; a copy, so that the list passed in may change without changing the ron.</summary>
    public IReadOnlyList<RonWin> Wins { get; init; } = [.. Wins];

    /// <summary>A ron by one player.</summary>
    public Ron(Player winner, Player discarder, HandValue value, Player? pao = null)
        : this(discarder, [new RonWin(winner, value, pao)])
    {
    }

    /// <inheritdoc/>
    public override string Record() => "ron " + string.Join(", ", Wins.Select(w => w.Record(Discarder)));

    /// <summary>Whether the other is the same, its list compared item by item.</summary>
    public bool Equals(Ron? other) =>
        other is not null && Discarder == other.Discarder && Wins.SequenceEqual(other.Wins);

    /// <inheritdoc/>
    public override int GetHashCode() => Wins.Aggregate(Discarder.GetHashCode(), HashCode.Combine);
}
