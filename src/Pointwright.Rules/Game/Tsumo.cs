namespace Pointwright.Rules.Game;

/// <summary>A win by tsumo: who, what the hand is worth, and who is liable for the yakuman (pao), if anyone.</summary>
public sealed record Tsumo(Player Winner, HandValue Value, Player? Pao = null) : GameEvent
{
    /// <inheritdoc/>
    public override string Record() => $"tsumo {Winner} {Value.Record()}{(Pao is { } pao ? $" pao {pao}" : "")}";
}
