namespace Pointwright.Runtime.Services;

/// <summary>The debug log, at information and error level.</summary>
public interface IDebugLog
{
    void Info(string message);

    void Error(string message);
}
