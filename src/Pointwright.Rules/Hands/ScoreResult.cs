namespace Pointwright.Rules.Hands;

/// <summary>The scored hand, or the one line that says why the tiles cannot be scored.</summary>
public sealed record ScoreResult(HandScore? Score, HandProblem? Problem)
{
    /// <summary>The line in English, as the command line prints it.</summary>
    public string? Refusal => Problem?.En;

    public static ScoreResult Refused(HandProblem reason) => new(null, reason);
}
