using System.Globalization;

namespace Pointwright.App.Core.Texts;

/// <summary>
/// Every text the player reads, one table per language, each with the same keys. The Japanese
/// table is the app's own wording; the English one uses the terms English-speaking players use.
/// </summary>
public static partial class GameTextTable
{
    /// <summary>The languages, each with its table.</summary>
    public static IReadOnlyDictionary<GameLanguage, IReadOnlyDictionary<TextKey, string>> Tables { get; } =
        new Dictionary<GameLanguage, IReadOnlyDictionary<TextKey, string>>
        {
            [GameLanguage.Japanese] = Joined(JapaneseTexts(), JapaneseTableTexts()),
            [GameLanguage.English] = Joined(EnglishTexts(), EnglishTableTexts()),
        };

    // A screen's texts kept in a file of their own join the rest of its language's.
    private static Dictionary<TextKey, string> Joined(Dictionary<TextKey, string> texts, Dictionary<TextKey, string> more)
    {
        foreach (var (key, text) in more)
        {
            texts.Add(key, text);
        }

        return texts;
    }

    public static string Get(GameLanguage language, TextKey key) => Tables[language][key];

    /// <summary>A text that takes numbers, filled with them in plain decimal.</summary>
    public static string Format(GameLanguage language, TextKey key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(language, key), values);
}
