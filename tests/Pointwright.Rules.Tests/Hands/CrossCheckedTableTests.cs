using Pointwright.Rules.Hands;

namespace Pointwright.Rules.Tests.Hands;

/// <summary>
/// Random winning hands of every shape, scored by two public scoring libraries and kept where both
/// agree (scripts/hand-table makes the table): the scorer must score each one as they do.
/// </summary>
public sealed class CrossCheckedTableTests
{
    private static readonly HandRules s_singleYakuman = HandRules.Default with { DoubleYakuman = false };

    [Fact]
    public void CrossCheckedTable_EveryHandScoresAsBothLibrariesAgree()
    {
        var rows = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Hands", "hand-table.tsv"))
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .ToArray();
        var wrong = rows.Select(Check).Where(problem => problem is not null).ToArray();

        Assert.True(rows.Length > 1000, $"only {rows.Length} rows in the table");
        Assert.True(wrong.Length == 0, $"{wrong.Length} of {rows.Length} hands score otherwise:\n{string.Join("\n", wrong.Take(25))}");
    }

    private static string? Check(string row)
    {
        var cells = row.Split('\t');
        var (notation, situation, rules) = (cells[0], cells[1], cells[2] == "single-yakuman" ? s_singleYakuman : HandRules.Default);
        var result = HandScorer.Score(Scoring.Hand(notation), Scoring.Situation(situation), rules);
        if (cells[3] == "refused")
        {
            return result.Refusal?.StartsWith("no yaku", StringComparison.Ordinal) == true ? null : $"{row}\n    expected no yaku, got {Describe(result)}";
        }

        if (result.Score is not { } score)
        {
            return $"{row}\n    refused: {result.Refusal}";
        }

        var expected = (cells[3], cells[4], cells[5], Sorted(cells[6].Split(',')), cells[7]);
        if (expected == AsInTable(score))
        {
            return null;
        }

        // Some hands read two ways that pay alike (a limit hand, mostly): the libraries may show
        // the other one, which the scorer must have found, paying as much.
        var same = HandScorer.Readings(Scoring.Hand(notation), Scoring.Situation(situation), rules)
            .Any(reading => reading.Won == score.Won && AsInTable(reading) == expected);
        return same ? null : $"{row}\n    got {Describe(result)}";
    }

    private static (string, string, string, string, string) AsInTable(HandScore score) => (
        score.Han.ToString(System.Globalization.CultureInfo.InvariantCulture),
        score.Fu.ToString(System.Globalization.CultureInfo.InvariantCulture),
        score.Yakuman.ToString(System.Globalization.CultureInfo.InvariantCulture),
        Sorted(YakuAsInTable(score)),
        Paid(score));

    // The table's dora are one library's, which counts the ura dora among them.
    private static IEnumerable<string> YakuAsInTable(HandScore score) =>
        score.Yaku.GroupBy(y => y.Id == Yaku.UraDora ? Yaku.Dora : y.Id).Select(g => $"{g.Key} {g.Sum(y => y.Han)}");

    private static string Sorted(IEnumerable<string> yaku) => string.Join(",", yaku.Order(StringComparer.Ordinal));

    private static string Paid(HandScore score) =>
        !score.Tsumo ? $"{score.Points[0]}" : score.Dealer ? $"{score.Points[2]}" : $"{score.Points[1]}/{score.Points[2]}";

    private static string Describe(ScoreResult result) => result.Score is { } s
        ? $"{s.Han} han {s.Fu} fu, {s.Yakuman} yakuman, {Sorted(YakuAsInTable(s))}, {Paid(s)}"
        : $"refused: {result.Refusal}";
}
