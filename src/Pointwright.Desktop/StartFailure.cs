using System.Text;
using Pointwright.Desktop.Platform;
using Pointwright.Desktop.Window;
using SDL;
using static SDL.SDL3;

namespace Pointwright.Desktop;

/// <summary>
/// The one line that says why the program cannot start, put where the user sees it: on standard
/// error, and in a message box as well when standard error is not a terminal, as for a program
/// started from a desktop menu, whose errors go to a journal nobody reads, or by a double-click
/// on Windows, where they go nowhere.
/// </summary>
internal static unsafe class StartFailure
{
    /// <summary>Set to 0, the line goes to standard error alone (tests and scripts that read it there).</summary>
    public const string MessageBoxVariable = "POINTWRIGHT_MESSAGE_BOX";

    /// <summary>Says <paramref name="problem"/> as a line of the program's (see <see cref="ProgramLine"/>).</summary>
    public static void Report(string problem, IPlatform platform)
    {
        var line = ProgramLine.Of(problem);
        Console.Error.WriteLine(line);
        if (ShowsMessageBox(!platform.ErrorIsTerminal, platform.Environment(MessageBoxVariable)) && !FailureBox.Show(line, platform.Window))
        {
            // Where no window of ours opens, SDL's own box may still; without a display it fails
            // at once, and standard error has the line all the same.
            _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Pointwright", Wrapped(line), null);
        }
    }

    /// <summary>
    /// The line broken at spaces into lines of at most <paramref name="width"/> characters (a longer
    /// word stays whole): a message box does not wrap, and one long line runs off the screen.
    /// </summary>
    internal static string Wrapped(string line, int width = 72)
    {
        var text = new StringBuilder(line.Length + 8);
        var start = 0;
        foreach (var word in line.Split(' '))
        {
            if (text.Length > start && text.Length - start + 1 + word.Length > width)
            {
                text.Append('\n');
                start = text.Length;
            }
            else if (text.Length > start)
            {
                text.Append(' ');
            }

            text.Append(word);
        }

        return text.ToString();
    }

    internal static bool ShowsMessageBox(bool errorRedirected, string? setting) => errorRedirected && setting != "0";
}
