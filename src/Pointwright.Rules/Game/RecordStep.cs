namespace Pointwright.Rules.Game;

/// <summary>What adding an event made of a record: the longer record and, for a result, the hand's outcome; or why it was refused.</summary>
/// <param name="Record">The record with the event; the record as it was when the event was refused.</param>
/// <param name="Hand">The outcome of the hand the event ended; null for a riichi or a refusal.</param>
/// <param name="Problem">Why the event cannot happen now; null when it was added.</param>
public sealed record RecordStep(GameRecord Record, HandOutcome? Hand, GameText? Problem)
{
    /// <summary>Whether the event was refused.</summary>
    public bool Refused => Problem is not null;
}
