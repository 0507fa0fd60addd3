using Pointwright.Desktop.Services;

namespace Pointwright.Desktop;

/// <summary>
/// A line the program writes to a terminal (an error, a warning, the log shown there): the
/// program's name first, as every other command-line program's lines begin, then the message on
/// one line and of a length to read, whatever it quotes from outside (see <see cref="LogText.OneLine"/>).
/// </summary>
internal static class ProgramLine
{
    /// <summary>What every line begins with.</summary>
    public const string Prefix = CommandLine.ProgramName + ": ";

    public static string Of(string message) => Prefix + LogText.OneLine(message);

    public static void Write(TextWriter to, string message) => to.WriteLine(Of(message));
}
