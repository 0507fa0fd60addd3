namespace Pointwright.Rules.Game;

/// <summary>What an event made of a state: the state after it and, for a result, the hand's outcome; or why it was refused.</summary>
/// <param name="State">The state after the event; the state before it when the event was refused.</param>
/// <param name="Hand">The outcome of the hand the event ended; null for a riichi or a refusal.</param>
/// <param name="Problem">Why the event cannot happen now; null when it was played.</param>
public sealed record GameStep(GameState State, HandOutcome? Hand, GameText? Problem)
{
    /// <summary>Whether the event was refused.</summary>
    public bool Refused => Problem is not null;
}
