/*
 * Renders a game record as plain text in one pass. Write appends each part to a StringBuilder in
 * reading order and returns the string, leaving the printing to its caller. Table rows go through
 * Row, which sets the columns, and other lines go straight to Line, which ends them. Numbers are
 * formatted with the invariant culture, so the same record reads the same under any user locale.
 */
using System.Globalization;
using System.Text;
using Pointwright.Desktop.Services;
using Pointwright.Rules.Game;

namespace Pointwright.Desktop;

/// <summary>
/// A game as `--game` prints it: the rules, one row a hand with each player's change and the
/// result in words, the points at the end, why the game ended, and the standings with the scores.
/// The figures stand in columns, the words at the end of each row.
/// </summary>
internal static class GameSheet
{
    /// <summary>
    /// Parsed once and reused for each row. A negative width aligns left, a positive one right; a
    /// cell wider than its column is not cut but pushes the rest of its row along. Row must be
    /// given seven cells, as fewer make the formatting throw.
    /// </summary>
    private static readonly CompositeFormat s_columns = CompositeFormat.Parse("{0,-6}{1,5}{2,9}{3,9}{4,9}{5,9}  {6}");

    public static string Write(GameRecord record)
    {
        var text = new StringBuilder();
        var state = record.State;
        Line(text, "Rules: " + RulesText(record.Rules));
        // The line is left out when nobody is named; once one player is, the unnamed ones appear
        // as their letter alone.
        if (Players.Seats.Any(p => record.Names[p].Length > 0))
        {
            Line(text, "Players: " + string.Join(", ", Players.Seats.Select(p => record.Names[p].Length > 0 ? $"{p} {LogText.OneLine(record.Names[p])}" : $"{p}")));
        }

        Line(text, "");
        Row(text, "Hand", "Honba", "A", "B", "C", "D", "Result");
        foreach (var hand in record.Hands)
        {
            Row(text, hand.Round.ToString(), Number(hand.Honba), Signed(hand.Change[0]), Signed(hand.Change[1]), Signed(hand.Change[2]), Signed(hand.Change[3]), hand.Words.En);
        }

        Row(text, "Points", "", Number(state.Points[0]), Number(state.Points[1]), Number(state.Points[2]), Number(state.Points[3]), "");
        Line(text, "");
        if (state.LeftoverTo is { } top)
        {
            Line(text, $"The riichi sticks left on the table, {Number(state.Leftover)}, went to the top, {top}.");
        }
        else if (state.Deposits > 0)
        {
            Line(text, $"Riichi sticks on the table: {Number(state.Deposits)}.");
        }

        // The last arm also takes a null Ended, which is a game still in progress.
        Line(text, state.Ended switch
        {
            GameEnd.LastHand => "The game is over: its last hand was played.",
            GameEnd.Bust => "The game is over: a player went below zero.",
            GameEnd.AgariYame => "The game is over: the last dealer stopped as the top (agari-yame).",
            _ => $"The game goes on: {state.Round} with {Number(state.Honba)} honba, {state.Dealer} dealing.",
        });
        Line(text, "");
        Line(text, state.IsOver ? "Final standings" : "Standings so far");
        // These widths must match those of the standings rows below, or the headings drift off
        // their columns.
        Line(text, $"  {"Rank",-4}{"Points",9}{"Score",9}  Player");
        foreach (var standing in state.Standings())
        {
            var name = record.Names[standing.Player] is { Length: > 0 } given ? $"{standing.Player} {LogText.OneLine(given)}" : $"{standing.Player}";
            Line(text, string.Create(CultureInfo.InvariantCulture, $"  {standing.Rank,-4}{standing.Points,9}{Score(standing.Score),9}  {name}"));
        }

        return text.ToString();
    }

    /// <summary>A score as the sheet and the JSON write it: one decimal, a sign when above zero.</summary>
    public static string Score(decimal score) => (score > 0 ? "+" : "") + score.ToString("0.0", CultureInfo.InvariantCulture);

    /// <summary>
    /// The second place's uma is written before the first's.
    /// </summary>
    private static string RulesText(GameRules rules) => string.Join(", ",
        rules.Length == GameLength.South ? "East and South" : "East only",
        $"start {Number(rules.Start)}, return {Number(rules.Return)}, uma {Number(rules.UmaSecond)}-{Number(rules.UmaFirst)}",
        $"bust {OnOff(rules.Bust)}, agari-yame {OnOff(rules.AgariYame)}, sticks to the top {OnOff(rules.SticksToTop)}",
        $"double ron honba to {(rules.DoubleRonHonba == DoubleRonHonba.Each ? "each winner" : "the first")}, triple ron {(rules.TripleRon ? "paid" : "aborts")}",
        $"kiriage {OnOff(rules.Hand.KiriageMangan)}, kazoe {OnOff(rules.Hand.KazoeYakuman)}");

    private static string OnOff(bool on) => on ? "on" : "off";

    /// <summary>
    /// Only a gain needs its sign added: 8000 gives "+8000", 0 stays "0", and -8000 already carries
    /// its minus.
    /// </summary>
    private static string Signed(int change) => (change > 0 ? "+" : "") + Number(change);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Trimming drops the padding left by an empty last cell, as in the Points row.
    /// </summary>
    private static void Row(StringBuilder text, params object[] cells) => Line(text, string.Format(CultureInfo.InvariantCulture, s_columns, cells).TrimEnd());

    /// <summary>
    /// A fixed '\n' keeps the text identical on each platform, unlike AppendLine.
    /// </summary>
    private static void Line(StringBuilder text, string line) => text.Append(line).Append('\n');
}
