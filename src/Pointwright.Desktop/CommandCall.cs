namespace Pointwright.Desktop;

/// <summary>
/// What a command of the command line is run with: its name as typed, the arguments after it,
/// where it writes, and the end of the help as the system names its variables and files.
/// </summary>
internal sealed record CommandCall(string Name, IReadOnlyList<string> Arguments, TextWriter Output, TextWriter Error, string HelpPlaces = "")
{
    /// <summary>For a command that takes no arguments: null when it got none, else the usage status, its line written.</summary>
    public int? TakesNothing()
    {
        // A "--" that ends the options with nothing after it gives nothing.
        var given = Arguments.Count > 0 && Arguments[0] == CommandLine.EndOfOptions ? Arguments.Skip(1).ToArray() : Arguments;
        if (given.Count == 0)
        {
            return null;
        }

        ProgramLine.Write(Error, $"{Name} takes no arguments (got '{CommandLine.Quoted(given[0])}')");
        return CommandLine.UsageStatus;
    }
}
