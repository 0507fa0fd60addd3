
/*
 * Checks which language the texts take from environment variables and the settings. Each row of
 * Choices builds a fresh CalculatorScreen with its variables and Language setting, then compares
 * the first message on the screen and the error log with what the row expects. The language is
 * recognised by the message alone, since the two constants are the same prompt in Japanese and
 * English.
 */
using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.Tests.Support;

namespace Pointwright.Tests.Texts;

/// <summary>
/// The texts follow the locale (LC_ALL, then LC_MESSAGES, then LANG), unless POINTWRIGHT_LANG or
/// the settings' Language name a language; the first screen shows which one was chosen.
/// </summary>
public sealed class LanguageChoiceTests
{
    private const string Japanese = "翻数を入力してください";
    private const string English = "Enter the han";

    /// <summary>
    /// POINTWRIGHT_LANG comes before the setting, and the setting before the locale. An empty value
    /// counts as unset: with "LC_ALL=" the choice passes on to LC_MESSAGES. A locale of C or POSIX,
    /// or none, gives Japanese, and one in another language, such as French, gives English without
    /// a log line. An override naming an unknown language is logged and passed over, so "xx" with
    /// the setting "ja" ends in Japanese.
    /// </summary>
    public static TheoryData<string, string, string, string> Choices() => new()
    {
        // Environment variables as NAME=value, separated by spaces; the settings' Language; the first message; log lines.
        { "", "", Japanese, "" },
        { "LANG=C", "", Japanese, "" },
        { "LANG=POSIX", "", Japanese, "" },
        { "LANG=C.UTF-8", "", Japanese, "" },
        { "LANG=ja_JP.UTF-8", "", Japanese, "" },
        { "LANG=en_US.UTF-8", "", English, "" },
        { "LANG=fr_FR.UTF-8", "", English, "" },
        { "LANG=de", "", English, "" },
        { "LANG=en_US.UTF-8 LC_ALL=ja_JP.UTF-8", "", Japanese, "" },
        { "LANG=en_US.UTF-8 LC_ALL=C", "", Japanese, "" },
        { "LANG=ja_JP.UTF-8 LC_MESSAGES=en_GB.UTF-8", "", English, "" },
        { "LANG=en_US.UTF-8 LC_MESSAGES=ja_JP.UTF-8 LC_ALL=de_DE.UTF-8", "", English, "" },
        { "LANG=ja_JP.UTF-8 LC_ALL= LC_MESSAGES=en_US.UTF-8", "", English, "" },
        { "LANG=en_US.UTF-8 POINTWRIGHT_LANG=ja", "", Japanese, "" },
        { "LANG=ja_JP.UTF-8 POINTWRIGHT_LANG=en", "", English, "" },
        { "POINTWRIGHT_LANG=EN", "", English, "" },
        { "POINTWRIGHT_LANG=en_GB.UTF-8", "", English, "" },
        { "LANG=en_US.UTF-8 POINTWRIGHT_LANG=", "", English, "" },
        { "LANG=ja_JP.UTF-8", "en", English, "" },
        { "LANG=en_US.UTF-8", "ja", Japanese, "" },
        { "LANG=en_US.UTF-8 POINTWRIGHT_LANG=ja", "en", Japanese, "" },
        { "LANG=ja_JP.UTF-8 POINTWRIGHT_LANG=en", "ja", English, "" },
        { "LANG=en_US.UTF-8 POINTWRIGHT_LANG=fr", "", English, "POINTWRIGHT_LANG: unknown language \"fr\"" },
        { "LANG=ja_JP.UTF-8 POINTWRIGHT_LANG=english", "", Japanese, "POINTWRIGHT_LANG: unknown language \"english\"" },
        { "LANG=en_US.UTF-8", "Klingon", English, "the Language setting: unknown language \"Klingon\"" },
        { "LANG=en_US.UTF-8 POINTWRIGHT_LANG=xx", "ja", Japanese, "POINTWRIGHT_LANG: unknown language \"xx\"" },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void Language_FollowsTheOverridesThenTheLocale(string variables, string language, string firstMessage, string logLine)
    {
        // Dropping empty entries turns "" into no variables at all, while "LC_ALL=" stays as a
        // variable with an empty value.
        var screen = new CalculatorScreen(
            540f,
            960f,
            environment: CalculatorScreen.Environment(variables.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
            settings: c => c.Language = language);

        Assert.Equal([firstMessage], screen.TextsIn(screen.MessageLine));
        if (logLine.Length == 0)
        {
            // A row without a log line demands an empty log, so ordinary locales may not cause a
            // complaint.
            Assert.Empty(screen.Log.Errors);
        }
        else
        {
            // Single also fails on a second error, so the unknown name is reported once; only the
            // start of the line is compared.
            Assert.StartsWith(logLine, Assert.Single(screen.Log.Errors), StringComparison.Ordinal);
        }
    }

    [Fact]
    public void WithoutAnEnvironment_TheSceneIsJapanese()
    {
        // Neither variables nor settings are passed, so this covers the default that other tests
        // rely on when they compare Japanese texts.
        var screen = new CalculatorScreen(540f, 960f);

        Assert.Equal(GameLanguage.Japanese, GameTexts.Instance.Language);
        Assert.Equal([Japanese], screen.TextsIn(screen.MessageLine));
    }
}
