using Pointwright.Rules.Hands;

namespace Pointwright.Rules.Tiles;

/// <summary>What was read from a text, or the one line that says what is wrong in it and where.</summary>
/// <typeparam name="T">What the text holds: a hand, or a list of tiles.</typeparam>
/// <param name="Value">What was read; null when the text was refused.</param>
/// <param name="Problem">What is wrong with the text; null when it was read.</param>
public sealed record ParseResult<T>(T? Value, HandProblem? Problem)
    where T : class
{
    /// <summary>The line in English, as the command line prints it.</summary>
    public string? Error => Problem?.En;
}
