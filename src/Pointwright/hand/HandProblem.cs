namespace HandScoring;

/// <summary>
/// One line that says why tiles cannot be read or scored, in English and in Japanese, so that the
/// command line and the screen in either language name the same fault.
/// </summary>
public sealed record HandProblem(string En, string Ja)
{
    /// <summary>The same line with the character it is about (counted from 1) in front.</summary>
    public HandProblem At(int position) => new($"at {position}: {En}", $"{position}文字目：{Ja}");

    /// <summary>The line in a language of the screen.</summary>
    public string In(GameLanguage language) => language == GameLanguage.English ? En : Ja;

    public override string ToString() => En;
}
