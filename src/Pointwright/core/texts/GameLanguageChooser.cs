namespace Pointwright.App.Core.Texts;

/// <summary>
/// Which language the texts are in. POINTWRIGHT_LANG decides first, then the settings' Language,
/// then the locale: LC_ALL, LC_MESSAGES, LANG, the first that is set and not empty. A Japanese
/// locale, C, POSIX and no locale at all mean Japanese, the app's own language; any other locale
/// means English. An override that names no language of the app is one log line and is passed over.
/// </summary>
public static class GameLanguageChooser
{
    public const string OverrideVariable = "POINTWRIGHT_LANG";

    private static readonly string[] s_localeVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    // What an override may name, by the language part of a locale name.
    private static readonly Dictionary<string, GameLanguage> s_named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["ja"] = GameLanguage.Japanese,
        ["en"] = GameLanguage.English,
    };

    // The locales that keep the app's own language: Japanese, and the portable locales of a system
    // set up with no language at all.
    private static readonly HashSet<string> s_ownLanguageLocales = new(StringComparer.OrdinalIgnoreCase) { "ja", "C", "POSIX" };

    public static GameLanguage Choose(Func<string, string?> environment, string configured, IDebugLog log) =>
        Override(environment(OverrideVariable), OverrideVariable, log)
        ?? Override(configured, "the Language setting", log)
        ?? OfLocale(Locale(environment));

    /// <summary>The locale the texts follow: the first of LC_ALL, LC_MESSAGES and LANG that is set, or none.</summary>
    public static string? Locale(Func<string, string?> environment) =>
        s_localeVariables.Select(environment).FirstOrDefault(static v => !string.IsNullOrEmpty(v));

    public static GameLanguage OfLocale(string? locale) =>
        string.IsNullOrEmpty(locale) || s_ownLanguageLocales.Contains(LanguagePart(locale)) ? GameLanguage.Japanese : GameLanguage.English;

    private static GameLanguage? Override(string? value, string source, IDebugLog log)
    {
        if (string.IsNullOrWhiteSpace(value))
        {
            return null;
        }

        if (s_named.TryGetValue(LanguagePart(value.Trim()), out var language))
        {
            return language;
        }

        log.Error($"{source}: unknown language \"{value}\" ignored; ja and en are known");
        return null;
    }

    // The language of a locale name such as en_US.UTF-8, ja-JP or C.UTF-8: what comes before its
    // territory, code set and modifier.
    private static string LanguagePart(string locale)
    {
        var end = locale.IndexOfAny(['_', '-', '.', '@']);
        return end < 0 ? locale : locale[..end];
    }
}
