namespace Pointwright.Rules.Game;

/// <summary>
/// One line of the game in English and in Japanese: why a result is refused, or what a hand's
/// result was, so that the command line and the screen in either language say the same.
/// </summary>
public sealed record GameText(string En, string Ja)
{
    /// <summary>The same line with the record's line number in front.</summary>
    public GameText AtLine(int line) => new($"line {line}: {En}", $"{line}行目：{Ja}");

    /// <summary>The English line.</summary>
    public override string ToString() => En;
}
