using System.Text;

namespace Pointwright.Rules.Game;

/// <summary>Writes a game record as <see cref="RecordReader"/> reads it: rules, names, then one event a line.</summary>
internal static class RecordWriter
{
    public static string Write(GameRecord record)
    {
        var text = new StringBuilder();
        if (RulesLine.Write(record.Rules) is { Length: > 0 } rules)
        {
            text.Append(rules).Append('\n');
        }

        foreach (var player in Players.Seats.Where(p => record.Names[p].Length > 0))
        {
            text.Append("name ").Append(player).Append(' ').Append(record.Names[player]).Append('\n');
        }

        foreach (var gameEvent in record.Events)
        {
            text.Append(gameEvent.Record()).Append('\n');
        }

        return text.ToString();
    }
}
