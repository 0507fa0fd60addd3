namespace HandScoring;

/// <summary>The scored hand, or the one line that says why the tiles cannot be scored.</summary>
public sealed record ScoreResult(HandScore? Score, string? Refusal)
{
    public static ScoreResult Refused(string reason) => new(null, reason);
}
