namespace Pointwright.Rules.Game;

/// <summary>A player declares riichi in the hand being played and puts 1000 on the table.</summary>
public sealed record Riichi(Player Player) : GameEvent
{
    /// <inheritdoc/>
    public override bool IsResult => false;

    /// <inheritdoc/>
    public override string Record() => $"riichi {Player}";
}
