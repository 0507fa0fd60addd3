namespace Pointwright.Rules.Hands;

/// <summary>
/// One line that says why tiles cannot be read or scored, in English and in Japanese, so that the
/// command line and the screen in either language name the same fault.
/// </summary>
/// <param name="En">The line in English.</param>
/// <param name="Ja">The line in Japanese.</param>
public sealed record HandProblem(string En, string Ja)
{
    /// <summary>The same line with the character it is about (counted from 1) in front.</summary>
    public HandProblem At(int position) => new($"at {position}: {En}", $"{position}文字目：{Ja}");

    /// <summary>The line in English.</summary>
    public override string ToString() => En;
}
