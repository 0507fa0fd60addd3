using System.Text;
using Pointwright.Desktop.Platform;
using Pointwright.Desktop.Services;

namespace Pointwright.Desktop;

/// <summary>
/// The program's command line. Without arguments the calculator's window opens; otherwise the
/// first argument names a command of <see cref="s_commands"/>, which runs without a window and
/// whose status is the program's. A command is one row: its names, the arguments it takes, one
/// line for the help, and what it does with the arguments after its name.
/// </summary>
internal static class CommandLine
{
    /// <summary>The name the program is started by, which every line it writes begins with.</summary>
    public const string ProgramName = "pointwright";

    /// <summary>The argument that ends the options, as for every command-line program: what follows it is taken as it is.</summary>
    public const string EndOfOptions = "--";

    /// <summary>The status of a command line that names no command, or gives one what it does not take.</summary>
    public const int UsageStatus = 2;

    /// <summary>The status of a command whose output could not be written (a full disk, a closed stream).</summary>
    public const int OutputFailedStatus = 1;

    /// <summary>A command: its names, the arguments it takes as the help shows them, its line of help, and what it does.</summary>
    private sealed record Command(string[] Names, string Arguments, string Summary, Func<CommandCall, int> Run);

    // A command that needs no window is one more row here: its names, the arguments it takes as
    // the help shows them, its line of help, and a method in a file of its own that takes the call
    // (the arguments after its name) and returns the exit status.
    private static readonly Command[] s_commands =
    [
        new(["-h", "--help"], "", "show this help and exit", Help),
        new(["-V", "--version"], "", "show the version and exit", Version),
        new(["--score"], "HAND [OPTION...]", "score a hand from its tiles, with no window (see below)", Score),
        new(["--game"], "FILE [--json]", "score a game from its record, with no window (see below)", GameCommand.Run),
    ];

    /// <summary>
    /// Runs the command that <paramref name="arguments"/> names: null when there is none and the
    /// window is to open, else the status to exit with. The help ends with
    /// <paramref name="helpPlaces"/>, the variables and files as the system names them (Linux's when not given).
    /// </summary>
    public static int? Run(IReadOnlyList<string> arguments, TextWriter output, TextWriter error, string helpPlaces = LinuxPlatform.Help)
    {
        if (arguments.Count == 0)
        {
            return null;
        }

        var checkedOutput = output as CheckedWriter ?? new CheckedWriter(output);
        var checkedError = error as CheckedWriter ?? new CheckedWriter(error);
        var status = RunCommand(arguments, checkedOutput, checkedError, helpPlaces);
        checkedOutput.Flush();
        checkedError.Flush();
        if (checkedOutput.Failure is { } why)
        {
            // Said where it can be: standard error may be the stream that failed, or fail as well.
            ProgramLine.Write(checkedError, $"cannot write to standard output ({why})");
            return OutputFailedStatus;
        }

        return status;
    }

    private static int? RunCommand(IReadOnlyList<string> arguments, TextWriter output, TextWriter error, string helpPlaces)
    {
        // "--" ends the options; what follows it is no option, and the window takes nothing else.
        if (arguments[0] == EndOfOptions)
        {
            if (arguments.Count == 1)
            {
                return null;
            }

            ProgramLine.Write(error, $"the calculator's window takes no arguments (got '{Quoted(arguments[1])}' after --); '{ProgramName} --help' lists the options");
            return UsageStatus;
        }

        // "--score=HAND" names its command as "--score HAND" does, and the scorer's options may come
        // before the hand as well as after it.
        var name = arguments[0].Split('=', 2)[0];
        var command = Array.Find(s_commands, c => c.Names.Contains(name, StringComparer.Ordinal)) ??
            (ScoreCommand.Handles(arguments) ? Array.Find(s_commands, static c => c.Names.Contains("--score")) : null);
        if (command is null)
        {
            ProgramLine.Write(error, $"unknown option '{Quoted(arguments[0])}'; '{ProgramName} --help' lists the options");
            return UsageStatus;
        }

        return command.Run(new CommandCall(arguments[0], arguments.Skip(1).ToArray(), output, error, helpPlaces));
    }

    /// <summary>The help text: what the program is, its commands and the keys, then <paramref name="places"/>, the settings it reads.</summary>
    public static string HelpText(string places = LinuxPlatform.Help)
    {
        var rows = s_commands.Select(static c => (Left: string.Join(", ", c.Names) + (c.Arguments.Length > 0 ? " " + c.Arguments : ""), c.Summary)).ToArray();
        var width = rows.Max(static r => r.Left.Length) + 2;
        var text = new StringBuilder();
        text.Append($"""
            Usage: {ProgramName} [OPTION]
            The points of a winning hand in Japanese riichi mahjong. Type the han, the fu and
            who won, and read the points; or enter the hand's tiles and read its yaku, its fu
            part by part and what each player pays. A yaku list gives every yaku's han, closed
            and open, and a point table every amount. Without an option, the calculator's
            window opens.

            Options:

            """);
        foreach (var (left, summary) in rows)
        {
            text.Append("  ").Append(left.PadRight(width)).Append(summary).Append('\n');
        }

        text.Append('\n').Append(ScoreCommand.HelpText).Append('\n');
        text.Append('\n').Append(GameCommand.HelpText).Append('\n');
        text.Append("""

            Keys in the window:
              0-9 . / * - +   the keypad; Enter moves on, Backspace is DEL (held, it clears all)
              h, r            one honba, one riichi stick more (with Shift, one fewer)
              p, y, t         the tile screen, the yaku list, the point table
              Tab             the result for the other winner
              Ctrl+C          copy the result as one line, ready to paste
              Escape          close what is open over the calculator; Ctrl+Q quits


            """).Append(places);
        return text.ToString();
    }

    /// <summary>The version a user quotes: the program's name and its release, as the window's label shows it.</summary>
    public static string VersionText() => $"Pointwright {new AssemblyAppInfo(typeof(CommandLine).Assembly).Version}";

    // The scorer reads the whole command line itself: its options may stand on either side of the hand.
    private static int Score(CommandCall call) => ScoreCommand.Run([call.Name, .. call.Arguments], call.Output, call.Error);

    private static int Help(CommandCall call) => call.TakesNothing() ?? Write(call.Output, HelpText(call.HelpPlaces));

    private static int Version(CommandCall call) => call.TakesNothing() ?? Write(call.Output, VersionText() + "\n");

    private static int Write(TextWriter output, string text)
    {
        output.Write(text);
        output.Flush();
        return 0;
    }

    /// <summary>An argument as it may be shown on a terminal: on one line and of a length to read.</summary>
    internal static string Quoted(string argument)
    {
        const int MaxLength = 80;
        var line = LogText.OneLine(argument);
        return line.Length <= MaxLength ? line : line[..MaxLength] + "...";
    }
}
