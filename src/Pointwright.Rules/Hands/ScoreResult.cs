namespace Pointwright.Rules.Hands;

/// <summary>The scored hand, or the one line that says why the tiles cannot be scored.</summary>
/// <param name="Score">The scored hand; null when the tiles were refused.</param>
/// <param name="Problem">Why the tiles were refused; null when the hand was scored.</param>
public sealed record ScoreResult(HandScore? Score, HandProblem? Problem)
{
    /// <summary>The line in English, as the command line prints it.</summary>
    public string? Refusal => Problem?.En;

    /// <summary>A result with no score and its reason.</summary>
    internal static ScoreResult Refused(HandProblem reason) => new(null, reason);
}
