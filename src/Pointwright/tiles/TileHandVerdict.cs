using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.Rules;
using Pointwright.Rules.Hands;
using Pointwright.Rules.Tiles;

namespace Pointwright.App.Tiles;

/// <summary>
/// What the tile screen's line says, the first that holds: why the last tap was refused, why a
/// line cannot be read, what the hand still needs (the rest of a chi, tiles to go), why it cannot
/// be scored; or, once it scores, its han, fu and points.
/// </summary>
public static class TileHandVerdict
{
    /// <summary>The hand's score when it has one, and the line.</summary>
    public static (HandScore? Score, string Line) Of(TileHandManager h, HandRules rules, int honba)
    {
        var texts = GameTexts.Instance;
        var language = texts.Language;
        if (h.Refused is { } refused)
        {
            return (null, Sentence(refused, language));
        }

        // The line with the focus first: it is the one being written.
        var unreadLine = h.LineProblems[(int)h.Focus] is not null ? (int)h.Focus : Array.FindIndex(h.LineProblems, static p => p is not null);
        if (unreadLine >= 0 && h.LineProblems[unreadLine] is { } unread)
        {
            return (null, OfLine((GameEnum.TileField)unreadLine, unread, language));
        }

        // A fifth tile, or a second red five, is wrong however many tiles are still to come.
        var copies = HandCheck.CopiesProblem(Shown(h));
        if (copies is not null)
        {
            var inHand = HandCheck.CopiesProblem(Shown(h).Take(Shown(h).Count() - h.Dora.Count - h.Ura.Count));
            return (null, Sentence(inHand ?? HandProblems.CountingTheIndicators(copies), language));
        }

        if (h.OpenBracket != '\0')
        {
            return (null, h.OpenBracket == '[' && h.OpenCall.Count < 3
                ? texts.Format(TextKey.ChiToGo, 3 - h.OpenCall.Count)
                : Sentence(HandProblems.NotClosed(h.OpenBracket, h.OpenBracket == '[' ? ']' : ')'), language));
        }

        if (h.Concealed.Count == 0 && h.Calls.Count == 0)
        {
            return (null, texts.Text(TextKey.TileHandPrompt));
        }

        var expected = TileHandEdit.ConcealedExpected(h);
        if (h.Calls.Count <= 4 && h.Concealed.Count < expected)
        {
            return (null, texts.Format(TextKey.TilesToGo, expected - h.Concealed.Count));
        }

        var result = Score(h, rules);
        return result.Score is { } score ? (score, HandSummary.Preview(score, honba)) : (null, result.Problem is { } p ? Sentence(p, language) : "");
    }

    private static IEnumerable<Tile> Shown(TileHandManager h) =>
        h.Concealed.Concat(h.Calls.SelectMany(static c => c.Tiles)).Concat(h.OpenCall).Concat(h.Dora).Concat(h.Ura);

    // Three lines are written on the screen, and a key typed may land in another than the player
    // thinks: a line that cannot be read is named. A refused tap says what the tap was.
    private static string OfLine(GameEnum.TileField line, HandProblem problem, GameLanguage language)
    {
        var name = GameTexts.Instance.Text(line switch
        {
            GameEnum.TileField.DORA => TextKey.FieldDora,
            GameEnum.TileField.URA => TextKey.FieldUra,
            _ => TextKey.FieldHand,
        });
        return GameTexts.Instance.Format(TextKey.LineProblem, name, language == GameLanguage.English ? problem.En : problem.Ja);
    }

    // On the screen an English line starts as a sentence does; the command line prints it as it is.
    private static string Sentence(HandProblem problem, GameLanguage language)
    {
        var line = language == GameLanguage.English ? problem.En : problem.Ja;
        return language == GameLanguage.English && line.Length > 0 ? char.ToUpperInvariant(line[0]) + line[1..] : line;
    }

    /// <summary>The hand as the lines hold it, scored without the table's counters.</summary>
    public static ScoreResult Score(TileHandManager h, HandRules rules) =>
        HandScorer.Score(new HandTiles([.. h.Concealed], [.. h.Calls]), TileHandSituation.Of(h), rules);
}
