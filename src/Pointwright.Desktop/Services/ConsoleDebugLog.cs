using Pointwright.Runtime.Services;

namespace Pointwright.Desktop.Services;

/// <summary>
/// The debug log on the terminal: information to standard output, errors to standard error.
/// Information lines can be left out, so that a terminal shows only what a user may act on.
/// Each message is one line, as in the log file: what it quotes from outside is escaped and a
/// message of screens is cut (see <see cref="LogText.OneLine"/>).
/// </summary>
public sealed class ConsoleDebugLog : IDebugLog
{
    private readonly TextWriter _out;
    private readonly TextWriter _error;
    private readonly bool _showInfo;

    public ConsoleDebugLog()
        : this(Console.Out, Console.Error)
    {
    }

    public ConsoleDebugLog(TextWriter output, TextWriter error, bool showInfo = true)
    {
        _out = output;
        _error = error;
        _showInfo = showInfo;
    }

    public void Info(string message)
    {
        if (_showInfo)
        {
            ProgramLine.Write(_out, message);
        }
    }

    public void Error(string message) => ProgramLine.Write(_error, "error: " + message);
}
