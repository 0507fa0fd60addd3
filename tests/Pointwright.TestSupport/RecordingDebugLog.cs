using Pointwright.Runtime.Services;

namespace Pointwright.TestSupport;

/// <summary>Keeps every log line in memory, optionally passing it on. Lines may come from several threads (a store saves on one of its own).</summary>
public sealed class RecordingDebugLog(IDebugLog? next = null) : IDebugLog
{
    private readonly List<(bool IsError, string Message)> _lines = [];

    /// <summary>The lines so far, as they were when asked for.</summary>
    public IReadOnlyList<(bool IsError, string Message)> Lines
    {
        get
        {
            lock (_lines)
            {
                return [.. _lines];
            }
        }
    }

    public IEnumerable<string> Infos => Lines.Where(static l => !l.IsError).Select(static l => l.Message);

    public IEnumerable<string> Errors => Lines.Where(static l => l.IsError).Select(static l => l.Message);

    public void Info(string message)
    {
        Add(false, message);
        next?.Info(message);
    }

    public void Error(string message)
    {
        Add(true, message);
        next?.Error(message);
    }

    private void Add(bool isError, string message)
    {
        lock (_lines)
        {
            _lines.Add((isError, message));
        }
    }
}
