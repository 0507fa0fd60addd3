using System.Text.RegularExpressions;
using Pointwright.App.Core.Texts;

namespace Pointwright.Tests.Texts;

/// <summary>Every text is written in every language, and the languages agree on what a text takes.</summary>
public sealed partial class GameTextTableTests
{
    public static TheoryData<GameLanguage> Languages() => new(Enum.GetValues<GameLanguage>());

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryText_IsWrittenInEachLanguage(GameLanguage language)
    {
        var table = GameTextTable.Tables[language];
        var missing = Enum.GetValues<TextKey>().Where(k => !table.TryGetValue(k, out var text) || text.Length == 0);
        Assert.Empty(missing);
    }

    [Fact]
    public void EveryText_TakesTheSameNumbersInEachLanguage()
    {
        foreach (var key in Enum.GetValues<TextKey>())
        {
            var japanese = Placeholders(GameTextTable.Get(GameLanguage.Japanese, key));
            var english = Placeholders(GameTextTable.Get(GameLanguage.English, key));
            Assert.True(japanese == english, $"{key}: Japanese takes {japanese}, English {english}");
        }
    }

    [Fact]
    public void EnglishTexts_HaveNoJapaneseLeft()
    {
        var untranslated = GameTextTable.Tables[GameLanguage.English].Where(static t => Japanese().IsMatch(t.Value)).Select(static t => t.Key);
        Assert.Empty(untranslated);
    }

    [Fact]
    public void TextsThatDifferInJapanese_DifferInEnglish()
    {
        // A player tells the wizard's keys and the sets already chosen apart by their names alone,
        // so two texts that Japanese keeps apart (a triplet of simples and one of terminals or
        // honours, say) may not read the same in English.
        var english = GameTextTable.Tables[GameLanguage.English];
        var clashes = GameTextTable.Tables[GameLanguage.Japanese]
            .GroupBy(static t => t.Value, StringComparer.Ordinal)
            .Select(static g => g.First())
            .GroupBy(t => english[t.Key], StringComparer.Ordinal)
            .Where(static g => g.Count() > 1)
            .Select(static g => $"\"{g.Key}\": {string.Join(", ", g.Select(static t => t.Key))}");
        Assert.Empty(clashes);
    }

    private static string Placeholders(string format) =>
        string.Join(" ", Placeholder().Matches(format).Select(static m => m.Value).Distinct().Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"[\u3000-\u9fff\uff00-\uffef]")]
    private static partial Regex Japanese();
}
