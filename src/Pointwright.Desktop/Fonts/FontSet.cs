using Pointwright.Desktop.Platform;
using Pointwright.Desktop.Services;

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
    /// The faces to draw with: the file named by POINTWRIGHT_FONT, else this system's pick; null
    /// with the one line to print when there is none that has the calculator's characters.
    /// </summary>
    public static (FontSet? Fonts, string Problem) Find(string? overridePath) => Find(overridePath, HostPlatform.Choose().Fonts);

    /// <summary>The faces to draw with: the file named by POINTWRIGHT_FONT, else the one <paramref name="discovery"/> finds.</summary>
    public static (FontSet? Fonts, string Problem) Find(string? overridePath, IFontDiscovery discovery)
    {
        var files = discovery.Locate(overridePath, out var problem);
        if (files is null)
        {
            return (null, problem);
        }

        var source = overridePath is null ? discovery.Source : FontLocator.OverrideVariable;
        return (Load(files, source, discovery, out problem), problem);
    }

    /// <summary>
    /// Reads the faces; null with a one-line reason when the regular face cannot be read or lacks
    /// characters the calculator shows. <paramref name="source"/> says where the path came from.
    /// </summary>
    public static FontSet? Load(FontFiles files, string source, out string problem) => Load(files, source, new FontconfigDiscovery(), out problem);

    /// <summary>As <see cref="Load(FontFiles, string, out string)"/>, saying what to install as <paramref name="discovery"/>'s system has it.</summary>
    public static FontSet? Load(FontFiles files, string source, IFontDiscovery discovery, out string problem)
    {
        var regular = TryRead(files.Regular, out var error, out var unusable);
        if (regular is null)
        {
            // A font that is there but cannot be opened or read wants another font, not a package.
            problem = $"the font {LogText.Excerpt(files.Regular, LogText.PathChars)} ({source}) {error}; {(unusable ? FontLocator.OtherFontHint : discovery.InstallHint)}.";
            return null;
        }

        var missing = MissingFrom(regular, AppCharacters.Text);
        if (missing.Count > 0)
        {
            problem = HasJapanese(regular)
                ? $"the font {LogText.Excerpt(files.Regular, LogText.PathChars)} ({source}, {regular.Name}) has Japanese but lacks {Few(missing)}, which the calculator shows; " +
                    $"use a full Japanese font instead, {discovery.FullFonts}."
                : $"the font {LogText.Excerpt(files.Regular, LogText.PathChars)} ({source}, {regular.Name}) has no Japanese characters such as {string.Join(" ", missing.Take(5))}; {discovery.InstallHint}.";
            regular.Dispose();
            return null;
        }

        // A bold face that cannot be read or lacks characters is not worth stopping for: labels fall back to the regular one.
        var bold = files.Bold is null ? null : TryRead(files.Bold, out _, out _);
        if (bold is not null && MissingFrom(bold, AppCharacters.Text).Count > 0)
        {
            bold.Dispose();
            bold = null;
        }

        problem = "";
        return new FontSet(regular, bold ?? regular);
    }

    /// <summary>The characters the face has no glyph for, in the order given; none when it has them all.</summary>
    internal static List<string> MissingFrom(SfntFace face, string characters)
    {
        var missing = new List<string>();
        foreach (var rune in characters.EnumerateRunes())
        {
            if (!face.HasGlyph(rune.Value))
            {
                missing.Add(rune.ToString());
            }
        }

        return missing;
    }

    /// <summary>
    /// Whether the face is a Japanese font at all: it has the kana and the kanji a player knows best,
    /// so what it lacks is a few symbols, and a fuller font is the cure.
    /// </summary>
    private static bool HasJapanese(SfntFace face) => MissingFrom(face, AppCharacters.Foremost + JapaneseSample).Count == 0;

    /// <summary>The missing characters, each named with its code so that a symbol the terminal cannot show still reads.</summary>
    private static string Few(List<string> missing)
    {
        const int Named = 8;
        var named = string.Join(", ", missing.Take(Named).Select(static c => $"{c} (U+{char.ConvertToUtf32(c, 0):X4})"));
        return missing.Count <= Named ? named : $"{named} and {missing.Count - Named} more";
    }

    /// <summary>A few kana and kanji from the calculator's own prompts.</summary>
    private const string JapaneseSample = "をタップ入力";

    public void Dispose()
    {
        Regular.Dispose();
        if (!ReferenceEquals(Bold, Regular))
        {
            Bold.Dispose();
        }
    }

    /// <summary>
    /// What went wrong opening a font file, said as the end of one line; <paramref name="unusable"/>
    /// is set when the file is there but this user cannot have it (a package would not help).
    /// </summary>
    internal static string OpenProblem(Exception e, out bool unusable)
    {
        unusable = e is not InvalidDataException;
        return e switch
        {
            UnauthorizedAccessException => "cannot be opened: permission denied",
            InvalidDataException => "is not a font this program reads: " + e.Message,
            _ => "cannot be read: " + e.Message,
        };
    }

    private static SfntFace? TryRead(string path, out string error, out bool unusable)
    {
        unusable = false;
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
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            error = OpenProblem(e, out unusable);
        }

        return null;
    }
}
