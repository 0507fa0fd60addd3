namespace Pointwright.Rules.Game;

/// <summary>One winner of a ron: who, what the hand is worth, and who is liable for the yakuman (pao), if anyone.</summary>
public sealed record RonWin(Player Winner, HandValue Value, Player? Pao = null)
{
    /// <summary>The win as the record writes it after "ron": "C from B 3 40".</summary>
    public string Record(Player discarder) =>
        $"{Winner} from {discarder} {Value.Record()}{(Pao is { } pao ? $" pao {pao}" : "")}";
}
