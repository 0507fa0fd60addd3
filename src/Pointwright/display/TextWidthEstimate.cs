/// <summary>
/// How wide a line of text is drawn, estimated without the font: a Japanese character is one em,
/// any other character six tenths of an em, the widest digits of the Japanese fonts in use.
/// </summary>
public static class TextWidthEstimate
{
    public static float Of(string line, float fontSize)
    {
        var ems = 0f;
        foreach (var ch in line)
        {
            ems += ch >= '\u2E80' ? 1f : 0.6f;
        }

        return ems * fontSize;
    }

    /// <summary>The width of the widest line of a text of several lines ("\r\n" or "\n" between them).</summary>
    public static float OfWidestLine(string text, float fontSize)
    {
        var widest = 0f;
        foreach (var line in text.Split('\n'))
        {
            widest = MathF.Max(widest, Of(line.TrimEnd('\r'), fontSize));
        }

        return widest;
    }
}
