namespace Pointwright.Rules.Game;

/// <summary>
/// A player's foul (a false win, a noten riichi shown): a mangan paid the other way round, the
/// hand's riichi sticks given back, and the hand played again with the same dealer and honba.
/// </summary>
public sealed record Chombo(Player Player) : GameEvent
{
    /// <inheritdoc/>
    public override string Record() => $"chombo {Player}";
}
