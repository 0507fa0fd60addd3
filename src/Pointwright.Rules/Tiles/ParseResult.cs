using Pointwright.Rules.Hands;

namespace Pointwright.Rules.Tiles;

/// <summary>What was read from a text, or the one line that says what is wrong in it and where.</summary>
public sealed record ParseResult<T>(T? Value, HandProblem? Problem)
    where T : class
{
    /// <summary>The line in English, as the command line prints it.</summary>
    public string? Error => Problem?.En;
}
