/*
 * Applies settings texts to a GameConfig and checks the count returned by Apply, the values on the
 * config and the lines in the log. Each test begins with Fresh, which gives it its own config and
 * an empty log, so defaults can be read from another fresh config instead of being written out. A
 * wrong field is logged as an error and leaves its value alone; it does not throw.
 */
using Pointwright.App.Core;
using Pointwright.App.Services.Config;
using Pointwright.TestSupport;

namespace Pointwright.Tests.Config;

public sealed class GameConfigSettingsFileTests
{
    /// <summary>
    /// GameConfig is a component, so it has to be added to an object in a scene. The log is not
    /// tied to the config; tests hand it to Apply themselves.
    /// </summary>
    private static (GameConfig Config, RecordingDebugLog Log) Fresh()
    {
        var scene = new Scene();
        var config = scene.CreateObject("Config").AddComponent<GameConfig>();
        return (config, new RecordingDebugLog());
    }

    [Fact]
    public void SettingsFile_SetsTheDeploymentValuesItNames()
    {
        var (config, log) = Fresh();
        // The text holds a comment and a trailing comma, which strict JSON forbids. Apply has to
        // read it all the same and return 3, the number of settings taken.
        var taken = GameConfigSettingsFile.Apply(
            config,
            """
            {
              // a deployment's own addresses
              "DemoUrl": "https://example.org/demo",
              "TestDeviceIDs": ["AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA"],
              "InterstitialAdUnitID_Android": "ca-app-pub-1111111111111111/2222222222",
            }
            """,
            "settings.json",
            log);

        Assert.Equal(3, taken);
        Assert.Equal("https://example.org/demo", config.DemoUrl);
        Assert.Equal(["AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA"], config.TestDeviceIDs);
        Assert.Equal("ca-app-pub-1111111111111111/2222222222", config.InterstitialAdUnitID_Android);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void SettingsFile_SetsTheRulesOfHandsScoredFromTheirTiles()
    {
        var (config, log) = Fresh();
        var taken = GameConfigSettingsFile.Apply(
            config,
            """{ "OpenTanyao": false, "DoubleYakuman": false, "KazoeYakuman": false, "KiriageMangan": true, "DoubleWindPairFu": 2 }""",
            "settings.json",
            log);

        Assert.Equal(5, taken);
        Assert.Equal((false, false, false, true, 2), (config.OpenTanyao, config.DoubleYakuman, config.KazoeYakuman, config.KiriageMangan, config.DoubleWindPairFu));
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Values are not converted: 1 does not pass for true, nor the text "no" for false.
    /// DoubleWindPairFu takes 4 or 2, so 3 leaves the default 4.
    /// </summary>
    [Theory]
    [InlineData("""{ "OpenTanyao": "no" }""", "\"OpenTanyao\" must be true or false")]
    [InlineData("""{ "DoubleWindPairFu": 3 }""", "\"DoubleWindPairFu\" must be 4 or 2")]
    [InlineData("""{ "KiriageMangan": 1 }""", "\"KiriageMangan\" must be true or false")]
    public void SettingsFile_ReportsARuleItGetsWrong_AndKeepsTheDefault(string json, string expected)
    {
        var (config, log) = Fresh();

        GameConfigSettingsFile.Apply(config, json, "settings.json", log);

        Assert.Contains(expected, Assert.Single(log.Errors));
        Assert.Equal((true, false, 4), (config.OpenTanyao, config.KiriageMangan, config.DoubleWindPairFu));
    }

    /// <summary>
    /// Names are matched with their case, so DemoURL is unknown although DemoUrl exists. One wrong
    /// element spoils a whole list: AAAA beside 7 is not taken on its own. ShowAdInterval is a
    /// property of GameConfig but cannot be set from the settings text.
    /// </summary>
    [Theory]
    [InlineData("""{ "DemoURL": "https://example.org" }""", "unknown setting \"DemoURL\"")]
    [InlineData("""{ "DemoUrl": 5 }""", "\"DemoUrl\" must be a text")]
    [InlineData("""{ "TestDeviceIDs": "AAAA" }""", "\"TestDeviceIDs\" must be a list of texts")]
    [InlineData("""{ "TestDeviceIDs": ["AAAA", 7] }""", "\"TestDeviceIDs\" must be a list of texts")]
    [InlineData("""{ "ShowAdInterval": 1 }""", "unknown setting \"ShowAdInterval\"")]
    public void SettingsFile_ReportsEachWrongFieldOnceAndKeepsTheDefault(string json, string expected)
    {
        var (config, log) = Fresh();
        var defaults = Fresh().Config;

        GameConfigSettingsFile.Apply(config, json, "settings.json", log);

        var line = Assert.Single(log.Errors);
        Assert.StartsWith("settings.json: ", line);
        Assert.Contains(expected, line);
        Assert.Equal(defaults.DemoUrl, config.DemoUrl);
        Assert.Equal(defaults.TestDeviceIDs, config.TestDeviceIDs);
        Assert.Equal(defaults.ShowAdInterval, config.ShowAdInterval);
    }

    /// <summary>
    /// A cut-off object, an array and an empty text are handled alike: nothing is taken, Apply
    /// returns 0 and one error is logged.
    /// </summary>
    [Theory]
    [InlineData("{ \"DemoUrl\": ")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    public void SettingsFile_ThatIsNotAnObject_LeavesEveryDefaultWithOneLine(string json)
    {
        var (config, log) = Fresh();

        Assert.Equal(0, GameConfigSettingsFile.Apply(config, json, "settings.json", log));

        Assert.Single(log.Errors);
        Assert.Equal(Fresh().Config.DemoUrl, config.DemoUrl);
    }

    [Fact]
    public void SettingsFile_KnowsTheTextFieldsAndTheRules()
    {
        // Reflection collects the text and text-list properties, leaving out the identifier arrays
        // and the hash key. A new text property on GameConfig makes this test fail until
        // FieldNames lists it or the filter excludes it.
        var textFields = typeof(GameConfig).GetProperties()
            .Where(static f => f.PropertyType == typeof(string) || f.PropertyType == typeof(string[]))
            .Select(static f => f.Name)
            .Where(static n => !n.EndsWith("IdentifierArray", StringComparison.Ordinal) && n != "FirstStartUpTimeHashKey");
        // The rules are true/false or number properties, which the type filter passes over, so a
        // new rule has to be added here by hand.
        string[] rules = ["OpenTanyao", "DoubleYakuman", "KazoeYakuman", "KiriageMangan", "DoubleWindPairFu"];

        // Both sides are sorted, so the order of the names does not matter; a name listed twice
        // would still fail.
        Assert.Equal(textFields.Concat(rules).Order(), GameConfigSettingsFile.FieldNames.Order());
    }
}
