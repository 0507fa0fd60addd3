using System.Text.Json;
using Pointwright.App.Core;

namespace Pointwright.App.Services.Config;

/// <summary>
/// Reads the deployment values of <see cref="GameConfig"/> (the language, advertising identifiers,
/// web addresses and the rules of hands scored from their tiles) from an optional settings file.
/// A field the file gets wrong is reported in one log line and ignored, so a slip in the file
/// never costs the user a working calculator.
/// </summary>
public static class GameConfigSettingsFile
{
    // What a field holds: a text, a list of texts, true or false, or a pair's fu.
    private enum Kind
    {
        Text,
        TextList,
        Switch,
        PairFu,
    }

    // Only the values a deployment supplies, and the rules a table plays by; layout ratios and
    // timings are part of the design.
    private static readonly Dictionary<string, (Kind Kind, Action<GameConfig, object> Set)> s_fields = new(StringComparer.Ordinal)
    {
        ["Language"] = (Kind.Text, static (c, v) => c.Language = (string)v),
        ["AppID_Android"] = (Kind.Text, static (c, v) => c.AppID_Android = (string)v),
        ["AppID_IOS"] = (Kind.Text, static (c, v) => c.AppID_IOS = (string)v),
        ["BannerAdUnitID_Android"] = (Kind.Text, static (c, v) => c.BannerAdUnitID_Android = (string)v),
        ["BannerAdUnitID_IOS"] = (Kind.Text, static (c, v) => c.BannerAdUnitID_IOS = (string)v),
        ["InterstitialAdUnitID_Android"] = (Kind.Text, static (c, v) => c.InterstitialAdUnitID_Android = (string)v),
        ["InterstitialAdUnitID_IOS"] = (Kind.Text, static (c, v) => c.InterstitialAdUnitID_IOS = (string)v),
        ["TestDeviceIDs"] = (Kind.TextList, static (c, v) => c.TestDeviceIDs = (string[])v),
        ["PrivacyPolicyUrl"] = (Kind.Text, static (c, v) => c.PrivacyPolicyUrl = (string)v),
        ["DemoUrl"] = (Kind.Text, static (c, v) => c.DemoUrl = (string)v),
        ["BugReportUrl"] = (Kind.Text, static (c, v) => c.BugReportUrl = (string)v),
        ["HowToPlayUrl"] = (Kind.Text, static (c, v) => c.HowToPlayUrl = (string)v),
        ["KestruneUrl_Android"] = (Kind.Text, static (c, v) => c.KestruneUrl_Android = (string)v),
        ["KestruneUrl_IOS"] = (Kind.Text, static (c, v) => c.KestruneUrl_IOS = (string)v),
        ["PointwrightUrl_Android"] = (Kind.Text, static (c, v) => c.PointwrightUrl_Android = (string)v),
        ["PointwrightUrl_IOS"] = (Kind.Text, static (c, v) => c.PointwrightUrl_IOS = (string)v),
        ["VantorelUrl_Android"] = (Kind.Text, static (c, v) => c.VantorelUrl_Android = (string)v),
        ["VantorelUrl_IOS"] = (Kind.Text, static (c, v) => c.VantorelUrl_IOS = (string)v),
        ["OpenTanyao"] = (Kind.Switch, static (c, v) => c.OpenTanyao = (bool)v),
        ["DoubleYakuman"] = (Kind.Switch, static (c, v) => c.DoubleYakuman = (bool)v),
        ["KazoeYakuman"] = (Kind.Switch, static (c, v) => c.KazoeYakuman = (bool)v),
        ["KiriageMangan"] = (Kind.Switch, static (c, v) => c.KiriageMangan = (bool)v),
        ["DoubleWindPairFu"] = (Kind.PairFu, static (c, v) => c.DoubleWindPairFu = (int)v),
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
                if (!s_fields.TryGetValue(property.Name, out var field))
                {
                    log.Error($"{source}: unknown setting \"{property.Name}\" ignored");
                }
                else if (Read(property.Value, field.Kind) is { } value)
                {
                    field.Set(config, value);
                    taken++;
                }
                else
                {
                    var expected = field.Kind switch
                    {
                        Kind.TextList => "a list of texts",
                        Kind.Switch => "true or false",
                        Kind.PairFu => "4 or 2",
                        _ => "a text",
                    };
                    log.Error($"{source}: setting \"{property.Name}\" must be {expected}; it is left out");
                }
            }

            return taken;
        }
    }

    private static object? Read(JsonElement value, Kind kind) => kind switch
    {
        Kind.Text => value.ValueKind == JsonValueKind.String ? value.GetString() : null,
        Kind.Switch => value.ValueKind is JsonValueKind.True or JsonValueKind.False ? value.GetBoolean() : null,
        Kind.PairFu => value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var fu) && fu is 2 or 4 ? fu : null,
        _ => value.ValueKind == JsonValueKind.Array && value.EnumerateArray().All(static e => e.ValueKind == JsonValueKind.String)
            ? value.EnumerateArray().Select(static e => e.GetString()!).ToArray() // Every element was checked to be a string.
            : null,
    };
}
