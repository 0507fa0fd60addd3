using Pointwright.Runtime.Services;

namespace Pointwright.TestSupport;

/// <summary>A clipboard that records every text put on it, the latest last.</summary>
public sealed class RecordingClipboard : IClipboard
{
    public List<string> Texts { get; } = [];

    public void SetText(string text) => Texts.Add(text);
}
