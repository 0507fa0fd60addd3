using System.Globalization;
using Pointwright.Runtime.Services;

namespace Pointwright.Desktop.Services;

/// <summary>
/// The program's debug log. Every line goes to a small log file in the per-user state folder
/// ($XDG_STATE_HOME/Pointwright/pointwright.log, by default ~/.local/state/Pointwright/, on
/// Linux; %LOCALAPPDATA%\Pointwright\pointwright.log on Windows), with
/// its time; the terminal shows errors only, so that it stays quiet while the calculator is in
/// use, unless POINTWRIGHT_LOG=info asks for every line there too.
/// </summary>
public sealed class DesktopDebugLog : IDebugLog, IDisposable
{
    /// <summary>The variable that chooses what the terminal shows.</summary>
    public const string LevelVariable = "POINTWRIGHT_LOG";

    /// <summary>Where the file begins again; with the one old file kept, the log takes at most twice this.</summary>
    public const long MaxFileBytes = 256 * 1024;

    private readonly ConsoleDebugLog _terminal;
    private readonly LogFile _file;
    private readonly TimeProvider _clock;

    internal DesktopDebugLog(ConsoleDebugLog terminal, LogFile file, TimeProvider clock)
    {
        _terminal = terminal;
        _file = file;
        _clock = clock;
    }

    /// <summary>The log file in use.</summary>
    public string FilePath => _file.Path;

    /// <summary>
    /// The program's log, as its environment asks, in <paramref name="path"/> (by default Linux's);
    /// a problem with the variable or the file is one line on <paramref name="error"/>.
    /// </summary>
    public static DesktopDebugLog Open(Func<string, string?> environment, TimeProvider clock, TextWriter output, TextWriter error, long maxFileBytes = MaxFileBytes, string? path = null)
    {
        var level = environment(LevelVariable);
        var showInfo = string.Equals(level, "info", StringComparison.OrdinalIgnoreCase);
        var quiet = string.IsNullOrEmpty(level) || level.Equals("warning", StringComparison.OrdinalIgnoreCase) || level.Equals("error", StringComparison.OrdinalIgnoreCase);
        if (!showInfo && !quiet)
        {
            ProgramLine.Write(error, $"{LevelVariable} is info (every line on the terminal) or warning (warnings and errors only, the default), not '{LogText.Excerpt(level!)}'; showing warnings and errors only");
        }

        var file = new LogFile(
            path ?? DefaultPath(environment),
            maxFileBytes,
            problem => ProgramLine.Write(error, $"{problem}; information lines are not kept ({LevelVariable}=info shows them here)"));
        return new DesktopDebugLog(new ConsoleDebugLog(output, error, showInfo), file, clock);
    }

    /// <summary>The log file in Linux's per-user state folder (see <see cref="XdgFolder.State"/>).</summary>
    public static string DefaultPath(Func<string, string?> environment) => PathIn(XdgFolder.State(environment));

    /// <summary>The log file in the per-user state folder <paramref name="stateFolder"/>.</summary>
    public static string PathIn(string stateFolder) => Path.Combine(stateFolder, "Pointwright", "pointwright.log");

    public void Info(string message)
    {
        _file.WriteLine(Stamped("info", message));
        _terminal.Info(message);
    }

    public void Error(string message)
    {
        _file.WriteLine(Stamped("error", message));
        _terminal.Error(message);
    }

    public void Dispose() => _file.Dispose();

    private string Stamped(string level, string message) =>
        _clock.GetUtcNow().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture) + " " + level + ": " + LogText.OneLine(message);
}
