using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;
using Pointwright.Rules.Game;

namespace Pointwright.Desktop;

/// <summary>
/// A game as one JSON object: why it ended (null while it goes on), the points, the deposits (the
/// riichi sticks' points on the table), the standings in ranking order with each score to one
/// decimal, and every hand with its round, honba, result and each player's change. Written field
/// by field, so nothing depends on reflection.
/// </summary>
internal static class GameJson
{
    private static readonly JsonWriterOptions s_options = new() { Encoder = JavaScriptEncoder.Create(UnicodeRanges.All) };

    public static string Write(GameRecord record)
    {
        var state = record.State;
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, s_options))
        {
            json.WriteStartObject();
            if (state.Ended is { } end)
            {
                json.WriteString("ended", Ended(end));
            }
            else
            {
                json.WriteNull("ended");
            }

            json.WriteStartObject("points");
            foreach (var player in Players.Seats)
            {
                json.WriteNumber(Players.Letter(player), state.PointsOf(player));
            }

            json.WriteEndObject();
            json.WriteNumber("deposits", state.Deposits);
            json.WriteStartArray("final");
            foreach (var standing in state.Standings())
            {
                json.WriteStartObject();
                json.WriteString("player", Players.Letter(standing.Player));
                json.WriteNumber("points", standing.Points);
                // One decimal always, 45.0 as well as 45.5: the number is written as the sheet shows it, without its plus.
                json.WritePropertyName("score");
                json.WriteRawValue(standing.Score.ToString("0.0", CultureInfo.InvariantCulture));
                json.WriteEndObject();
            }

            json.WriteEndArray();
            json.WriteStartArray("hands");
            foreach (var hand in record.Hands)
            {
                json.WriteStartObject();
                json.WriteString("round", hand.Round.ToString());
                json.WriteNumber("honba", hand.Honba);
                json.WriteString("result", hand.Words.En);
                json.WriteStartObject("change");
                foreach (var player in Players.Seats)
                {
                    json.WriteNumber(Players.Letter(player), hand.ChangeOf(player));
                }

                json.WriteEndObject();
                json.WriteEndObject();
            }

            json.WriteEndArray();
            json.WriteEndObject();
        }

        return System.Text.Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>Why the game ended, as the JSON names it.</summary>
    public static string Ended(GameEnd end) => end switch
    {
        GameEnd.Bust => "bust",
        GameEnd.AgariYame => "agari-yame",
        _ => "last-hand",
    };
}
