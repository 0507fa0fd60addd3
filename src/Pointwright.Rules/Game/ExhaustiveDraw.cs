namespace Pointwright.Rules.Game;

/// <summary>The wall ran out with nobody winning; the players tenpai take 3000 from the others.</summary>
public sealed record ExhaustiveDraw(PlayerSet Tenpai) : GameEvent
{
    /// <inheritdoc/>
    public override string Record() => Tenpai.Count == 0 ? "draw" : $"draw {Tenpai}";
}
