using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;
using Pointwright.Rules.Hands;

namespace Pointwright.Desktop;

/// <summary>
/// A scored hand as one JSON object: han, fu, yakuman, the yaku and the fu parts with their
/// English and Japanese names, the three amounts of the point table (honba included), the limit
/// and what the riichi sticks bring. Written field by field, so nothing depends on reflection.
/// </summary>
internal static class ScoreJson
{
    // The Japanese names are written as they are, not as \u escapes.
    private static readonly JsonWriterOptions s_options = new() { Encoder = JavaScriptEncoder.Create(UnicodeRanges.All) };

    public static string Write(HandScore score)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, s_options))
        {
            json.WriteStartObject();
            json.WriteNumber("han", score.Han);
            json.WriteNumber("fu", score.Fu);
            json.WriteNumber("yakuman", score.Yakuman);
            json.WriteStartArray("yaku");
            foreach (var yaku in score.Yaku)
            {
                json.WriteStartObject();
                json.WriteString("en", yaku.En);
                json.WriteString("ja", yaku.Ja);
                json.WriteNumber("han", yaku.Han);
                json.WriteEndObject();
            }

            json.WriteEndArray();
            json.WriteStartArray("fu_parts");
            foreach (var part in score.FuParts)
            {
                json.WriteStartObject();
                json.WriteString("en", part.En);
                json.WriteString("ja", part.Ja);
                json.WriteNumber("fu", part.Fu);
                json.WriteEndObject();
            }

            json.WriteEndArray();
            json.WriteStartArray("points");
            foreach (var amount in score.Points)
            {
                json.WriteNumberValue(amount);
            }

            json.WriteEndArray();
            json.WriteString("limit", ScoreNames.Limit(score.Limit));
            json.WriteNumber("sticks", score.RiichiStickBonus);
            json.WriteEndObject();
        }

        return System.Text.Encoding.UTF8.GetString(stream.ToArray());
    }
}
