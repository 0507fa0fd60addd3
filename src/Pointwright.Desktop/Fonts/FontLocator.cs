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

    /// <summary>The one line printed when no usable font is found.</summary>
    public const string InstallHint =
        "install the Debian package fonts-noto-cjk (sudo apt-get install fonts-noto-cjk) or set POINTWRIGHT_FONT to a Japanese .ttf, .otf or .ttc file";

    /// <summary>The font files to use, or null with the reason when there are none.</summary>
    public static FontFiles? Locate(string? overridePath, Func<IReadOnlyList<string>, string?> fcMatch, out string problem)
    {
        problem = "";
        if (!string.IsNullOrEmpty(overridePath))
        {
            if (FontFileCheck.Problem(overridePath) is { } why)
            {
                problem = $"Pointwright: the font {overridePath} ({OverrideVariable}) {why}; {InstallHint}.";
                return null;
            }

            return new FontFiles(overridePath, null);
        }

        // Both asked at once: each is a process of its own.
        var asking = Task.Run(() => MatchJapanese(fcMatch, "sans-serif:lang=ja:weight=bold"));
        var regular = MatchJapanese(fcMatch, "sans-serif:lang=ja");
        var bold = asking.GetAwaiter().GetResult();
        if (regular is null)
        {
            problem = $"Pointwright: no Japanese font found through fontconfig (fc-match); {InstallHint}.";
            return null;
        }

        return new FontFiles(regular, bold == regular ? null : bold);
    }

    /// <summary>Runs fc-match with the given arguments; null when fontconfig is not installed or fails.</summary>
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
                return null;
            }

            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? output : null;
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
    private static string? MatchJapanese(Func<IReadOnlyList<string>, string?> fcMatch, string pattern)
    {
        var output = fcMatch(["-f", "%{file}\n%{lang}\n", pattern]);
        if (output is null)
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
}
