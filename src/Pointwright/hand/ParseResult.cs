namespace HandScoring;

/// <summary>What was read from a text, or the one line that says what is wrong in it and where.</summary>
public sealed record ParseResult<T>(T? Value, string? Error)
    where T : class;
