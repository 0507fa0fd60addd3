namespace Pointwright.Desktop.Platform;

/// <summary>
/// The folders the program keeps its files in, each of which holds a folder Pointwright of its
/// own: <paramref name="Data"/> the stored values, <paramref name="State"/> the log,
/// <paramref name="Config"/> the user's settings, and <paramref name="SharedConfig"/> the
/// settings a packager or an administrator set for every user, the most important first.
/// </summary>
internal sealed record ProgramFolders(string Data, string State, string Config, IReadOnlyList<string> SharedConfig);
