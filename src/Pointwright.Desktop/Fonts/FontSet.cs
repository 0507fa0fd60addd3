namespace Pointwright.Desktop.Fonts;

/// <summary>The faces the program draws with; <see cref="Bold"/> is the regular face where no bold one is usable.</summary>
internal sealed class FontSet : IDisposable
{
    internal FontSet(SfntFace regular, SfntFace bold)
    {
        Regular = regular;
        Bold = bold;
    }

    public SfntFace Regular { get; }

    public SfntFace Bold { get; }

    public SfntFace Face(bool bold) => bold ? Bold : Regular;

    /// <summary>
    /// The faces to draw with: the file named by POINTWRIGHT_FONT, else fontconfig's pick; null
    /// with the one line to print when there is none that has the calculator's characters.
    /// </summary>
    public static (FontSet? Fonts, string Problem) Find(string? overridePath)
    {
        var files = FontLocator.Locate(overridePath, FontLocator.RunFcMatch, out var problem);
        if (files is null)
        {
            return (null, problem);
        }

        var source = overridePath is null ? "fontconfig's pick for Japanese" : FontLocator.OverrideVariable;
        return (Load(files, source, out problem), problem);
    }

    /// <summary>
    /// Reads the faces; null with a one-line reason when the regular face cannot be read or lacks
    /// characters the calculator shows. <paramref name="source"/> says where the path came from.
    /// </summary>
    public static FontSet? Load(FontFiles files, string source, out string problem)
    {
        var regular = TryRead(files.Regular, out var error);
        if (regular is null)
        {
            problem = $"Pointwright: the font {files.Regular} ({source}) {error}; {FontLocator.InstallHint}.";
            return null;
        }

        var missing = Missing(regular, AppCharacters.Text);
        if (missing.Length > 0)
        {
            problem = $"Pointwright: the font {files.Regular} ({source}, {regular.Name}) has no Japanese characters such as {missing}; {FontLocator.InstallHint}.";
            regular.Dispose();
            return null;
        }

        // A bold face that cannot be read or lacks characters is not worth stopping for: labels fall back to the regular one.
        var bold = files.Bold is null ? null : TryRead(files.Bold, out _);
        if (bold is not null && Missing(bold, AppCharacters.Text).Length > 0)
        {
            bold.Dispose();
            bold = null;
        }

        problem = "";
        return new FontSet(regular, bold ?? regular);
    }

    /// <summary>Up to five of the characters the face has no glyph for, as one text; empty when it has them all.</summary>
    internal static string Missing(SfntFace face, string characters)
    {
        var missing = new List<string>();
        foreach (var rune in characters.EnumerateRunes())
        {
            if (!face.HasGlyph(rune.Value) && missing.Count < 5)
            {
                missing.Add(rune.ToString());
            }
        }

        return string.Join(" ", missing);
    }

    public void Dispose()
    {
        Regular.Dispose();
        if (!ReferenceEquals(Bold, Regular))
        {
            Bold.Dispose();
        }
    }

    private static SfntFace? TryRead(string path, out string error)
    {
        if (FontFileCheck.Problem(path) is { } problem)
        {
            error = problem;
            return null;
        }

        try
        {
            error = "";
            return SfntFace.Read(FontMemory.Map(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = "cannot be read: " + e.Message;
        }
        catch (InvalidDataException e)
        {
            error = "is not a font this program reads: " + e.Message;
        }

        return null;
    }
}
