using System.Globalization;
using System.Text;

namespace Pointwright.Desktop.Services;

/// <summary>Text from outside (an address, a file's content) made safe to put in one log line.</summary>
internal static class LogText
{
    /// <summary>
    /// The text with every control character and every white space but the plain space written
    /// as an escape (\n, \t, \u2028), so that what came from outside can neither break the line
    /// nor hide in it.
    /// </summary>
    public static string OneLine(string text)
    {
        if (!text.Any(NeedsEscape))
        {
            return text;
        }

        var line = new StringBuilder(text.Length + 8);
        foreach (var c in text)
        {
            line.Append(c switch
            {
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                _ when NeedsEscape(c) => "\\u" + ((int)c).ToString("X4", CultureInfo.InvariantCulture),
                _ => c.ToString(),
            });
        }

        return line.ToString();
    }

    private static bool NeedsEscape(char c) => char.IsControl(c) || (char.IsWhiteSpace(c) && c != ' ');
}
