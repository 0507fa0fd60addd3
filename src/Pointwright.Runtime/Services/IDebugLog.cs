using System.Diagnostics.CodeAnalysis;

namespace Pointwright.Runtime.Services;

/// <summary>The debug log, at information and error level.</summary>
public interface IDebugLog
{
    void Info(string message);

    [SuppressMessage("Naming", "CA1716:Identifiers should not match keywords", Justification = "The log's level is called error; no Visual Basic code implements this.")]
    void Error(string message);
}
