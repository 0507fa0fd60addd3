using System.Collections.Immutable;

namespace Pointwright.Rules.Game;

/// <summary>
/// A game as it is kept: its rules, the players' names and the list of its events, with the state
/// and the score sheet they make. Immutable, and made only from events the game accepts, so undo
/// is an earlier record (<see cref="UpToHand"/>), redo a later one, and saving is <see cref="Write"/>.
/// </summary>
public sealed class GameRecord : IEquatable<GameRecord>
{
    private readonly ImmutableList<GameEvent> _events;
    private readonly ImmutableList<HandOutcome> _hands;

    private GameRecord(PlayerNames names, ImmutableList<GameEvent> events, ImmutableList<HandOutcome> hands, GameState state)
    {
        Names = names;
        _events = events;
        _hands = hands;
        State = state;
    }

    /// <summary>The game's rules.</summary>
    public GameRules Rules => State.Rules;

    /// <summary>The players' names.</summary>
    public PlayerNames Names { get; }

    /// <summary>Every event, in the order played.</summary>
    public IReadOnlyList<GameEvent> Events => _events;

    /// <summary>Every hand played, as the score sheet shows them.</summary>
    public IReadOnlyList<HandOutcome> Hands => _hands;

    /// <summary>Where the game stands after the last event.</summary>
    public GameState State { get; }

    /// <summary>A game not yet begun.</summary>
    /// <exception cref="ArgumentException">The rules cannot be played, or a name cannot be kept (see their Problem).</exception>
    public static GameRecord New(GameRules rules, PlayerNames? names = null)
    {
        names ??= PlayerNames.None;
        if (names.Problem() is { } problem)
        {
            throw new ArgumentException(problem.En, nameof(names));
        }

        return new GameRecord(names, [], [], GameState.Start(rules));
    }

    /// <summary>Reads a record as <see cref="Write"/> writes it, or says which line is wrong and why.</summary>
    public static RecordRead Read(string text) => RecordReader.Read(text);

    /// <summary>The record as text: the rules that differ from the defaults, the names, one event a line.</summary>
    public string Write() => RecordWriter.Write(this);

    /// <summary>The record with the event played after the last one, or this record and why the event cannot happen now.</summary>
    public RecordStep Add(GameEvent gameEvent)
    {
        var step = State.Apply(gameEvent);
        if (step.Problem is not null)
        {
            return new RecordStep(this, null, step.Problem);
        }

        var hands = step.Hand is { } hand ? _hands.Add(hand) : _hands;
        return new RecordStep(new GameRecord(Names, _events.Add(gameEvent), hands, step.State), step.Hand, null);
    }

    /// <summary>The record with other names; the events are kept.</summary>
    /// <exception cref="ArgumentException">A name cannot be kept (see <see cref="PlayerNames.Problem"/>).</exception>
    public GameRecord WithNames(PlayerNames names)
    {
        ArgumentNullException.ThrowIfNull(names);
        return names.Problem() is { } problem
            ? throw new ArgumentException(problem.En, nameof(names))
            : new GameRecord(names, _events, _hands, State);
    }

    /// <summary>
    /// The record of the first <paramref name="hands"/> hands only: what undoing the hands after
    /// them leaves. A riichi declared after the last of them is left out too.
    /// </summary>
    public GameRecord UpToHand(int hands)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(hands);
        var record = New(Rules, Names);
        foreach (var gameEvent in _events)
        {
            if (record.Hands.Count == hands)
            {
                break;
            }

            record = record.Add(gameEvent).Record;
        }

        return record;
    }

    /// <summary>The record without its last event (a riichi, or the result of the last hand); this record when it has none.</summary>
    public GameRecord WithoutLastEvent()
    {
        var record = New(Rules, Names);
        foreach (var gameEvent in _events.Take(_events.Count - 1))
        {
            record = record.Add(gameEvent).Record;
        }

        return _events.Count == 0 ? this : record;
    }

    /// <summary>Whether the other record has the same rules, names and events.</summary>
    public bool Equals(GameRecord? other) =>
        other is not null && Rules == other.Rules && Names == other.Names && _events.SequenceEqual(other._events);

    /// <inheritdoc/>
    public override bool Equals(object? obj) => Equals(obj as GameRecord);

    /// <inheritdoc/>
    public override int GetHashCode() => _events.Aggregate(HashCode.Combine(Rules, Names), HashCode.Combine);
}
