using System.ComponentModel;
using System.Diagnostics;
using Pointwright.Desktop.Services;

namespace Pointwright.Desktop.Fonts;

/// <summary>
/// Finds a Japanese font: the file named by POINTWRIGHT_FONT, else what fontconfig picks for
/// Japanese sans-serif text (a regular and a bold face).
/// </summary>
internal static class FontLocator
{
    public const string OverrideVariable = "POINTWRIGHT_FONT";

    /// <summary>The end of the line printed when no usable font is found: the full Japanese fonts Debian packages, the smaller two first.</summary>
    public const string InstallHint = "install a Japanese font, " + Packages;

    /// <summary>Debian's full Japanese fonts, or a font file of the user's choosing.</summary>
    public const string Packages =
        "one of the Debian packages fonts-ipafont-gothic, fonts-vlgothic (2 to 3 MB each) or fonts-noto-cjk " +
        "(sudo apt-get install fonts-ipafont-gothic), or set " + OverrideVariable + " to a Japanese .ttf, .otf or .ttc file";

    /// <summary>The end of the line printed when a font is there but cannot be used as it is.</summary>
    public const string OtherFontHint = "set " + OverrideVariable + " to a Japanese .ttf, .otf or .ttc file this user can read";

    /// <summary>The font files to use, or null with the reason when there are none.</summary>
    public static FontFiles? Locate(string? overridePath, Func<IReadOnlyList<string>, string?> fcMatch, out string problem)
    {
        problem = "";
        if (!string.IsNullOrEmpty(overridePath))
        {
            if (FontFileCheck.Problem(overridePath) is { } why)
            {
                problem = $"the font {LogText.Excerpt(overridePath, LogText.PathChars)} ({OverrideVariable}) {why}; {InstallHint}.";
                return null;
            }

            return new FontFiles(overridePath, null);
        }

        // Both asked at once: each is a process of its own.
        var asking = Task.Run(() => fcMatch(Arguments("sans-serif:lang=ja:weight=bold")));
        var answer = fcMatch(Arguments("sans-serif:lang=ja"));
        var bold = MatchJapanese(asking.GetAwaiter().GetResult());
        if (answer is null)
        {
            problem = "fontconfig is not installed (there is no fc-match to find a Japanese font with); " +
                $"install the Debian package fontconfig (sudo apt-get install fontconfig), or set {OverrideVariable} to a Japanese .ttf, .otf or .ttc file.";
            return null;
        }

        var regular = MatchJapanese(answer);
        if (regular is null)
        {
            problem = $"no Japanese font found through fontconfig (fc-match); {InstallHint}.";
            return null;
        }

        return new FontFiles(regular, bold == regular ? null : bold);
    }

    /// <summary>Runs fc-match with the given arguments: its answer, "" when it fails, null when fontconfig is not installed.</summary>
    public static string? RunFcMatch(IReadOnlyList<string> arguments)
    {
        // The system's fc-match, by its full path: a bare name would run a file of that name in the working folder.
        if (SystemProgram.Find("fc-match") is not { } program)
        {
            return null;
        }

        var info = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var a in arguments)
        {
            info.ArgumentList.Add(a);
        }

        try
        {
            using var process = Process.Start(info);
            if (process is null)
            {
                return "";
            }

            // Its warnings (a malformed LANG gets one as long as the variable) are no line of ours,
            // and are read away as they come: left in a full pipe, they would stop it for good.
            var warnings = process.StandardError.BaseStream.CopyToAsync(Stream.Null);
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            warnings.GetAwaiter().GetResult();
            return process.ExitCode == 0 ? output : "";
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    /// <summary>
    /// fontconfig always answers with some font, Japanese or not; the match counts only when its
    /// language set covers Japanese and the file is there.
    /// </summary>
    private static string? MatchJapanese(string? output)
    {
        if (string.IsNullOrEmpty(output))
        {
            return null;
        }

        var lines = output.Split('\n');
        if (lines.Length < 2 || lines[0].Length == 0)
        {
            return null;
        }

        var coversJapanese = lines[1].Split('|').Contains("ja", StringComparer.Ordinal);
        return coversJapanese && File.Exists(lines[0]) ? lines[0] : null;
    }

    private static string[] Arguments(string pattern) => ["-f", "%{file}\n%{lang}\n", pattern];
}
