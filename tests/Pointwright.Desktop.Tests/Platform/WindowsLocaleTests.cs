/*
 * Checks the variable lookup that WindowsLocale.WithUserLanguage builds from an environment lookup
 * and a locale lookup, both passed as lambdas so that the machine's own settings play no part. One
 * test feeds the result to GameLanguageChooser, the other reads variables from it directly.
 */
using Pointwright.App.Core.Texts;
using Pointwright.Desktop.Platform;
using Pointwright.TestSupport;

namespace Pointwright.Desktop.Tests.Platform;

/// <summary>On Windows, which sets no LANG, the texts follow the user's locale; a LANG that is set still decides.</summary>
public sealed class WindowsLocaleTests
{
    /// <summary>
    /// An empty LANG counts as not set, so "" with de-DE gives English, while no LANG and no locale
    /// gives Japanese.
    /// </summary>
    [Theory]
    [InlineData(null, "en-US", GameLanguage.English)]
    [InlineData(null, "ja-JP", GameLanguage.Japanese)]
    [InlineData("", "de-DE", GameLanguage.English)]
    [InlineData(null, null, GameLanguage.Japanese)]
    [InlineData("ja_JP.UTF-8", "en-GB", GameLanguage.Japanese)]
    [InlineData("en_US.UTF-8", "ja-JP", GameLanguage.English)]
    public void TheTextsFollowTheUsersLocale_UnlessLangIsSet(string? lang, string? userLocale, GameLanguage expected)
    {
        var environment = WindowsLocale.WithUserLanguage(name => name == "LANG" ? lang : null, () => userLocale);

        Assert.Equal(expected, GameLanguageChooser.Choose(environment, "", new RecordingDebugLog()));
    }

    [Fact]
    public void EveryOtherVariable_IsTheEnvironmentsOwn()
    {
        var environment = WindowsLocale.WithUserLanguage(name => name == "APPDATA" ? @"C:\Users\Aoi\AppData\Roaming" : null, () => "en-US");

        Assert.Equal(@"C:\Users\Aoi\AppData\Roaming", environment("APPDATA"));
        // The locale is en-US here, yet it must not leak into other language variables: those the
        // environment lacks stay null.
        Assert.Null(environment("LC_ALL"));
        Assert.Null(environment("POINTWRIGHT_LANG"));
    }
}
