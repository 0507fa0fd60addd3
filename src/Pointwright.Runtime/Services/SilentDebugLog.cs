namespace Pointwright.Runtime.Services;

/// <summary>A debug log that writes nowhere: the default of a scene run without a platform.</summary>
public sealed class SilentDebugLog : IDebugLog
{
    public void Info(string message)
    {
    }

    public void Error(string message)
    {
    }
}
