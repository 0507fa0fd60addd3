namespace Pointwright.Runtime.Services;

/// <summary>Keeps every log line in memory, optionally passing it on.</summary>
public sealed class RecordingDebugLog(IDebugLog? next = null) : IDebugLog
{
    private readonly List<(bool IsError, string Message)> _lines = [];

    public IReadOnlyList<(bool IsError, string Message)> Lines => _lines;

    public IEnumerable<string> Infos => _lines.Where(static l => !l.IsError).Select(static l => l.Message);

    public IEnumerable<string> Errors => _lines.Where(static l => l.IsError).Select(static l => l.Message);

    public void Info(string message)
    {
        _lines.Add((false, message));
        next?.Info(message);
    }

    public void Error(string message)
    {
        _lines.Add((true, message));
        next?.Error(message);
    }
}
