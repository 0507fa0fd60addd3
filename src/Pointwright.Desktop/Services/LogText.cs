using System.Globalization;
using System.Text;

namespace Pointwright.Desktop.Services;

/// <summary>Text from outside (an address, a file's content, a variable) made safe to put in one line of the log or the terminal.</summary>
internal static class LogText
{
    /// <summary>
    /// The longest line written: a path or a value from outside can be far longer (an environment
    /// variable may hold 128 KB), and a line of a screen or two is all anyone reads.
    /// </summary>
    public const int MaxLineChars = 1000;

    /// <summary>The most of a path from outside that a line quotes: enough for any real one.</summary>
    public const int PathChars = 200;

    // What a cut line keeps of its end: the end says what to do.
    private const int KeptEndChars = 300;

    /// <summary>
    /// The text with every control character, every invisible formatting character (such as a
    /// right-to-left override) and every white space but the plain space written as an escape
    /// (\n, \t, \u2028), so that what came from outside can neither break the line, nor hide in
    /// it, nor drive the terminal; a line longer than <see cref="MaxLineChars"/> loses its middle.
    /// </summary>
    public static string OneLine(string text) => Cut(Escaped(text), MaxLineChars);

    /// <summary>A value from outside, escaped as <see cref="OneLine"/> does and cut to at most about <paramref name="maxChars"/>.</summary>
    public static string Excerpt(string text, int maxChars = 80) => Cut(Escaped(text), maxChars);

    private static string Escaped(string text)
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

    // The middle goes, so that both what the line is about and what it asks for stay.
    private static string Cut(string text, int maxChars)
    {
        if (text.Length <= maxChars)
        {
            return text;
        }

        var end = Math.Min(KeptEndChars, maxChars / 3);
        var start = maxChars - end;
        return string.Concat(text.AsSpan(0, start), $"…({text.Length - start - end} characters left out)…", text.AsSpan(text.Length - end));
    }

    private static bool NeedsEscape(char c) =>
        char.IsControl(c) || (char.IsWhiteSpace(c) && c != ' ') || CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.Format;
}
