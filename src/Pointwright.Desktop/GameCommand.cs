using Pointwright.Desktop.Services;
using Pointwright.Rules.Game;

namespace Pointwright.Desktop;

/// <summary>
/// `pointwright --game FILE [--json]`: reads a game record and prints each hand's transfers and
/// the final standings, as text or as one JSON object. It opens no window and loads no font; a
/// record that cannot be read, or a line of it the game cannot take, is one line on standard error
/// naming the line, and exit status 2.
/// </summary>
internal static class GameCommand
{
    public const int BadInput = 2;

    /// <summary>What --help prints for this command.</summary>
    public const string HelpText =
        """
        pointwright --game FILE [--json]
          Reads a game record and prints each hand's transfers and the final standings, with uma
          and oka. Opens no window. The record has one event a line; '#' starts a comment:

            rules length=east uma=5,10 kiriage=on   an optional first line of rules
            name A Aoi                              the players' names, before the first event
            riichi B                                declared before the hand's result
            ron C from B 3 40                       han and fu; from 5 han the fu may be left out
            ron B from A 2 30, C from A 3 30        a double ron (three winners abort unless
                                                    triple-ron=on)
            tsumo A 4 30
            tsumo D yakuman pao A                   'yakuman 2' for a double yakuman; pao A: A
            ron D from C yakuman pao A              is liable for it
            draw B D                                an exhaustive draw, B and D tenpai ('draw'
                                                    alone: all noten)
            abort                                   an abortive draw
            chombo B

          Rules (the default in brackets): start=N [25000] return=N [30000] uma=A,B [10,20]
          length=south|east [south] bust=on|off [on] agari-yame=on|off [on]
          sticks-to-top=on|off [on] double-ron-honba=first|each [first] triple-ron=on|off [off]
          kiriage=on|off [off] kazoe=on|off [on], and the calculator's double-yakuman,
          open-tanyao and double-wind-pair=4|2.

          --json                one JSON object instead of text

          A line that is wrong is named on standard error with what is wrong, exit status 2.
        """;

    public static int Run(CommandCall call)
    {
        var (path, json, help, problem) = Read(call);
        if (help)
        {
            call.Output.Write(HelpText + "\n");
            return 0;
        }

        if (problem is not null)
        {
            return Fail(call.Error, problem);
        }

        if (Load(path!, out var text) is { } unreadable)
        {
            return Fail(call.Error, unreadable);
        }

        var read = GameRecord.Read(text);
        if (read.Record is not { } record)
        {
            return Fail(call.Error, $"{Shown(path!)}: {LogText.OneLine(read.Problem?.En ?? "")}");
        }

        call.Output.Write(json ? GameJson.Write(record) + "\n" : GameSheet.Write(record));
        call.Output.Flush();
        return 0;
    }

    // "--game FILE", "--game=FILE", "--game FILE --json", "--game --json FILE"; after "--" the next word is the file, whatever it begins with.
    private static (string? Path, bool Json, bool Help, string? Problem) Read(CommandCall call)
    {
        var at = call.Name.IndexOf('=', StringComparison.Ordinal);
        string? path = at < 0 ? null : call.Name[(at + 1)..];
        var json = false;
        var files = false;
        foreach (var argument in call.Arguments)
        {
            if (!files && argument == "--json")
            {
                json = true;
            }
            else if (!files && argument == "--help")
            {
                return (null, false, true, null);
            }
            else if (!files && argument == "--")
            {
                files = true;
            }
            else if (path is null && (files || !argument.StartsWith('-')))
            {
                path = argument;
            }
            else
            {
                return (null, false, false, $"--game takes one record FILE and --json (got '{CommandLine.Quoted(argument)}')");
            }
        }

        return path is { Length: > 0 } ? (path, json, false, null) : (null, false, false, "--game needs the record's FILE, such as --game game.txt");
    }

    private static string? Load(string path, out string text)
    {
        text = "";
        if (Directory.Exists(path))
        {
            return $"{Shown(path)}: a folder, not a game record";
        }

        try
        {
            text = File.ReadAllText(path);
            return null;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return $"{Shown(path)}: no such file";
        }
        catch (UnauthorizedAccessException)
        {
            return $"{Shown(path)}: not allowed to read it";
        }
        catch (IOException e)
        {
            return $"{Shown(path)}: cannot be read: {LogText.OneLine(e.Message)}";
        }
    }

    // A path is shown whole, however long, with anything that would break the line escaped: cut
    // as an argument is, it would no longer name the file.
    private static string Shown(string path) => LogText.OneLine(path);

    private static int Fail(TextWriter error, string line)
    {
        error.WriteLine($"{CommandLine.ProgramName}: {line}");
        error.Flush();
        return BadInput;
    }
}
