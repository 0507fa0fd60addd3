namespace Pointwright.Runtime.Services;

/// <summary>A record file that lives in memory: the default of a scene run without a platform, and the tests' stand-in.</summary>
public sealed class MemoryGameRecordFile : IGameRecordFile
{
    /// <summary>The file's text; null while there is none.</summary>
    public string? Text { get; set; }

    /// <summary>When set, why every write fails, as a full disk would say.</summary>
    public string? WriteProblem { get; set; }

    public string Place => "game.txt";

    public string? Write(string text)
    {
        if (WriteProblem is null)
        {
            Text = text;
        }

        return WriteProblem;
    }

    public (string? Text, string? Problem) Read() => Text is null ? (null, "game.txt: no such file") : (Text, null);
}
