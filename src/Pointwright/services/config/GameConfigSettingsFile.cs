using System.Text.Json;

/// <summary>
/// Reads the deployment values of <see cref="GameConfig"/> (the language, advertising identifiers
/// and web addresses) from an optional settings file. A field the file gets wrong is reported in one log
/// line and ignored, so a slip in the file never costs the user a working calculator.
/// </summary>
public static class GameConfigSettingsFile
{
    // Only the values a deployment supplies; layout ratios and timings are part of the design.
    private static readonly Dictionary<string, Action<GameConfig, object>> s_fields = new(StringComparer.Ordinal)
    {
        ["Language"] = static (c, v) => c.Language = (string)v,
        ["AppID_Android"] = static (c, v) => c.AppID_Android = (string)v,
        ["AppID_IOS"] = static (c, v) => c.AppID_IOS = (string)v,
        ["BannerAdUnitID_Android"] = static (c, v) => c.BannerAdUnitID_Android = (string)v,
        ["BannerAdUnitID_IOS"] = static (c, v) => c.BannerAdUnitID_IOS = (string)v,
        ["InterstitialAdUnitID_Android"] = static (c, v) => c.InterstitialAdUnitID_Android = (string)v,
        ["InterstitialAdUnitID_IOS"] = static (c, v) => c.InterstitialAdUnitID_IOS = (string)v,
        ["TestDeviceIDs"] = static (c, v) => c.TestDeviceIDs = (string[])v,
        ["PrivacyPolicyUrl"] = static (c, v) => c.PrivacyPolicyUrl = (string)v,
        ["DemoUrl"] = static (c, v) => c.DemoUrl = (string)v,
        ["BugReportUrl"] = static (c, v) => c.BugReportUrl = (string)v,
        ["HowToPlayUrl"] = static (c, v) => c.HowToPlayUrl = (string)v,
        ["KestruneUrl_Android"] = static (c, v) => c.KestruneUrl_Android = (string)v,
        ["KestruneUrl_IOS"] = static (c, v) => c.KestruneUrl_IOS = (string)v,
        ["PointwrightUrl_Android"] = static (c, v) => c.PointwrightUrl_Android = (string)v,
        ["PointwrightUrl_IOS"] = static (c, v) => c.PointwrightUrl_IOS = (string)v,
        ["VantorelUrl_Android"] = static (c, v) => c.VantorelUrl_Android = (string)v,
        ["VantorelUrl_IOS"] = static (c, v) => c.VantorelUrl_IOS = (string)v,
    };

    /// <summary>The names of the fields a settings file may set.</summary>
    public static IReadOnlyCollection<string> FieldNames => s_fields.Keys;

    /// <summary>
    /// Applies the JSON object in <paramref name="json"/> to <paramref name="config"/>. Returns the
    /// number of fields taken; every field left out is named in one line of <paramref name="log"/>.
    /// </summary>
    public static int Apply(GameConfig config, string json, string source, IDebugLog log)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException e)
        {
            log.Error($"{source}: not readable as JSON ({e.Message}); its settings are left out");
            return 0;
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                log.Error($"{source}: expected a JSON object of settings; its settings are left out");
                return 0;
            }

            var taken = 0;
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (!s_fields.TryGetValue(property.Name, out var set))
                {
                    log.Error($"{source}: unknown setting \"{property.Name}\" ignored");
                }
                else if (Read(property) is { } value)
                {
                    set(config, value);
                    taken++;
                }
                else
                {
                    var expected = property.Name == "TestDeviceIDs" ? "a list of texts" : "a text";
                    log.Error($"{source}: setting \"{property.Name}\" must be {expected}; it is left out");
                }
            }

            return taken;
        }
    }

    private static object? Read(JsonProperty property)
    {
        var value = property.Value;
        if (property.Name != "TestDeviceIDs")
        {
            return value.ValueKind == JsonValueKind.String ? value.GetString() : null;
        }

        if (value.ValueKind != JsonValueKind.Array || value.EnumerateArray().Any(static e => e.ValueKind != JsonValueKind.String))
        {
            return null;
        }

        return value.EnumerateArray().Select(static e => e.GetString()!).ToArray(); // Every element was checked to be a string.
    }
}
