namespace Pointwright.App.Display;

/// <summary>
/// How wide a line of text is drawn, estimated without the font, for the Japanese fonts in use: a
/// Japanese character is one em, and so are the ellipsis and the arrows, which those fonts draw
/// full width; a Latin letter, a space or a punctuation mark has its own width (the fonts' Latin is
/// proportional: about half an em, i and l far narrower, m and w far wider), a bold letter a little
/// more; every other character, the digits and the characters typed into an expression among them,
/// six tenths of an em, the widest digits of those fonts.
/// </summary>
public static class TextWidthEstimate
{
    // Advance widths of the Latin letters in hundredths of an em, a to z and A to Z, of the regular
    // face of Noto Sans CJK JP, rounded up. The bold face is at most six hundredths wider a letter.
    private static readonly byte[] s_lower = [57, 62, 51, 62, 56, 33, 57, 61, 28, 28, 56, 29, 93, 61, 61, 62, 62, 39, 47, 38, 61, 53, 81, 50, 53, 48];
    private static readonly byte[] s_upper = [61, 66, 64, 69, 59, 56, 69, 73, 30, 54, 65, 55, 82, 73, 75, 64, 75, 64, 60, 60, 73, 58, 88, 58, 54, 61];
    private const float BoldLetter = 0.06f;

    public static float Of(string line, float fontSize, bool bold = false) => Of(line.AsSpan(), fontSize, bold);

    public static float Of(ReadOnlySpan<char> line, float fontSize, bool bold = false)
    {
        var ems = 0f;
        foreach (var ch in line)
        {
            ems += Ems(ch, bold);
        }

        return ems * fontSize;
    }

    /// <summary>
    /// The width of the widest line of a text of several lines ("\r\n" or "\n" between them).
    /// It allocates nothing: the key labels are measured in every frame.
    /// </summary>
    public static float OfWidestLine(string text, float fontSize, bool bold = false)
    {
        var widest = 0f;
        foreach (var line in text.AsSpan().EnumerateLines())
        {
            widest = MathF.Max(widest, Of(line, fontSize, bold));
        }

        return widest;
    }

    private static float Ems(char ch, bool bold) => ch switch
    {
        >= 'a' and <= 'z' => (s_lower[ch - 'a'] / 100f) + (bold ? BoldLetter : 0f),
        >= 'A' and <= 'Z' => (s_upper[ch - 'A'] / 100f) + (bold ? BoldLetter : 0f),
        ' ' or '\u00A0' => 0.25f,
        ',' or ':' or ';' or '\'' or '\u2019' => 0.35f,
        '!' or '(' or ')' or '[' or ']' or '/' => 0.4f,
        '?' or '"' or '\u201C' or '\u201D' => 0.6f,
        '\u2013' => 0.55f,
        '\u2026' or (>= '\u2190' and <= '\u21FF') => 1f,
        >= '\u2E80' => 1f,
        _ => 0.6f,
    };
}
