/*
 * Scans the C# sources under src/Pointwright as plain text and reports non-ASCII characters in
 * string literals that AppCharacters.Text lacks. Each line passes through three patterns in turn:
 * NeverDrawn drops it, LineComment strips its comment, StringLiteral picks out the quoted texts. A
 * separate test checks the wording of FontFileCheck for paths that hold no usable font file.
 */
using System.Text.RegularExpressions;
using Pointwright.Desktop.Fonts;

namespace Pointwright.Desktop.Tests.Fonts;

public sealed partial class AppCharactersTests
{
    /// <summary>
    /// Every character beyond ASCII in a string of the app's sources is one a font is checked for,
    /// but for the tags of log lines and errors, which are never drawn.
    /// </summary>
    [Fact]
    public void List_HoldsEveryCharacterOfTheAppsTexts()
    {
        var sources = Path.Combine(RepositoryRoot(), "src", "Pointwright");
        // Gathers across all files before asserting, so one failure names each missing character
        // once, in order.
        var missing = new SortedSet<char>();
        foreach (var file in Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories))
        {
            foreach (var line in File.ReadLines(file).Where(static l => !NeverDrawn().IsMatch(l)))
            {
                foreach (Match literal in StringLiteral().Matches(LineComment().Replace(line, "")))
                {
                    // Compares UTF-16 units, so a character outside the basic plane is checked as
                    // its two surrogates.
                    missing.UnionWith(literal.Groups[1].Value.Where(static c => c >= 0x80 && !AppCharacters.Text.Contains(c)));
                }
            }
        }

        Assert.True(missing.Count == 0, "drawn outside the text table, add to AppCharacters: " + string.Concat(missing));
    }

    /// <summary>
    /// The folder and the empty file are created below; none.ttf is deliberately left uncreated.
    /// </summary>
    [Theory]
    [InlineData("folder", "is a folder, not a font file")]
    [InlineData("empty.ttf", "is empty")]
    [InlineData("none.ttf", "does not exist")]
    public void FontPath_ThatIsNoFontFile_IsSaidPlainly(string name, string expected)
    {
        var folder = Directory.CreateTempSubdirectory("pointwright-font-path-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "folder"));
            File.WriteAllBytes(Path.Combine(folder, "empty.ttf"), []);

            Assert.Equal(expected, FontFileCheck.Problem(Path.Combine(folder, name)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Pointwright.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new InvalidOperationException("the tests run from inside the repository");
    }

    [GeneratedRegex(@"Exception\(|\.Log\.(Info|Error)\(")]
    private static partial Regex NeverDrawn();

    [GeneratedRegex(@"//[^\n]*")]
    private static partial Regex LineComment();

    /// <summary>
    /// Group 1 is the text without its quotes. An escaped character is taken as a pair, so \" does
    /// not end the literal.
    /// </summary>
    [GeneratedRegex(@"""((?:[^""\\\n]|\\.)*)""")]
    private static partial Regex StringLiteral();
}
