using System.Globalization;
using Pointwright.App.Core.Texts;
using Pointwright.Rules.Game;

namespace Pointwright.App.Table;

/// <summary>A line of the text tables in both languages, as the game's own lines come, so that a notice follows the screen's language.</summary>
internal static class TableTexts
{
    public static GameText Both(TextKey key, params object?[] values) => new(
        string.Format(CultureInfo.InvariantCulture, GameTextTable.Get(GameLanguage.English, key), values.Select(v => v is GameText t ? t.En : v).ToArray()),
        string.Format(CultureInfo.InvariantCulture, GameTextTable.Get(GameLanguage.Japanese, key), values.Select(v => v is GameText t ? t.Ja : v).ToArray()));

    /// <summary>The line in the language shown.</summary>
    public static string In(GameLanguage language, GameText text) => language == GameLanguage.English ? text.En : text.Ja;
}
