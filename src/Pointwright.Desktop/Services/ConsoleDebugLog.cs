using Pointwright.Runtime.Services;

namespace Pointwright.Desktop.Services;

/// <summary>The debug log on the console: information to standard output, errors to standard error.</summary>
public sealed class ConsoleDebugLog : IDebugLog
{
    private readonly TextWriter _out;
    private readonly TextWriter _error;

    public ConsoleDebugLog()
        : this(Console.Out, Console.Error)
    {
    }

    public ConsoleDebugLog(TextWriter output, TextWriter error)
    {
        _out = output;
        _error = error;
    }

    public void Info(string message) => _out.WriteLine("Pointwright: " + message);

    public void Error(string message) => _error.WriteLine("Pointwright: error: " + message);
}
