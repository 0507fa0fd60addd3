namespace Pointwright.Rules.Game;

/// <summary>
/// One thing that happens at the table, in the order it happens: riichi declared, then the hand's
/// one result (a win, a draw, a chombo). A game is its rules and the list of its events.
/// </summary>
public abstract record GameEvent
{
    /// <summary>The event as one line of the record: "riichi B", "ron C from B 3 40".</summary>
    public abstract string Record();

    /// <summary>Whether the event ends a hand (every event but a riichi).</summary>
    public virtual bool IsResult => true;
}
