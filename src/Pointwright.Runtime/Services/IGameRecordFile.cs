namespace Pointwright.Runtime.Services;

/// <summary>
/// The one file a game's record is exported to and imported from, beside the program's stored
/// values: its place is shown to the player, who may copy a record there or take one from there.
/// </summary>
public interface IGameRecordFile
{
    /// <summary>Where the file is, as the player reads it.</summary>
    string Place { get; }

    /// <summary>Replaces the file with <paramref name="text"/>, whole or not at all; the reason in one line when it could not be written, null once it was.</summary>
    string? Write(string text);

    /// <summary>The file's text, or null and the reason in one line (no file, not a file, too large, unreadable).</summary>
    (string? Text, string? Problem) Read();
}
