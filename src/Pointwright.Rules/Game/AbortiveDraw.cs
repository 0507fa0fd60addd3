namespace Pointwright.Rules.Game;

/// <summary>
/// A hand stopped before its end (nine terminals, four winds, four riichi, four kans): nobody
/// pays, the dealer deals again with one honba more.
/// </summary>
public sealed record AbortiveDraw : GameEvent
{
    /// <inheritdoc/>
    public override string Record() => "abort";
}
