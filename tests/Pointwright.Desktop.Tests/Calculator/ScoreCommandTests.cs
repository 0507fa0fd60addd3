/*
 * Starts the program through `ScoreProcess.Run` for each command line and judges it from outside:
 * exit code, standard output, standard error and, in the first test, the files it wrote. A hand
 * that can be scored must end with 0 and its score as text or JSON; refused input must end with 2
 * and a single line on the error stream. The tests share no state, so each stands alone. Expected
 * texts are compared to the letter, so a reworded message or a reordered JSON property fails here.
 */
using System.Text.Json;

namespace Pointwright.Desktop.Tests.Calculator;

/// <summary>`Pointwright.Desktop --score`, run as the built program with no display, no font and no data folder.</summary>
public sealed class ScoreCommandTests
{
    /// <summary>
    /// The 2 han are tanyao and one dora: the indicator 3p makes 4p the dora, and the hand holds
    /// one. The 30 fu are 20 plus the 10 of the open pinfu shape. Ron from a non-dealer: 30 ×
    /// 2^(2+2) = 480, times 4 = 1920, rounded up to 2000.
    /// </summary>
    [Fact]
    public void Score_PrintsTheYakuFuAndPayments_WithNoDisplayNoFontAndNoFileWritten()
    {
        var run = ScoreProcess.Run("--score", "234567m55s234p [678p]", "--seat", "S", "--dora", "3p");

        // Compared as a pair, so that a failing run shows its error text beside the exit code.
        Assert.Equal((0, ""), (run.ExitCode, run.Error));
        var lines = run.Output.Split('\n');
        // The hand is written back with the winning tile apart: the last concealed tile typed, 4p,
        // leaves 234p as 23p4p.
        Assert.Equal("234567m55s23p4p [678p]: ron, non-dealer (seat South), round East", lines[0]);
        // Only the two ends of the line are checked, which leaves the padding between name and
        // value free to change.
        Assert.Contains(lines, l => l.StartsWith("  Tanyao ", StringComparison.Ordinal) && l.EndsWith("1 han  断幺九", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.StartsWith("  Open pinfu shape ", StringComparison.Ordinal) && l.EndsWith("10  喰い平和", StringComparison.Ordinal));
        Assert.Contains("2 han 30 fu", lines);
        Assert.Contains("Ron: 2000", lines);
        Assert.Empty(run.FilesWritten);
    }

    [Fact]
    public void Json_IsOneObjectOfTheGivenShape()
    {
        var run = ScoreProcess.Run("--score", "123m456p789s23s55m4s", "--tsumo", "--riichi", "--seat", "S", "--honba", "1", "--sticks", "2", "--json");

        Assert.Equal((0, ""), (run.ExitCode, run.Error));
        Assert.Single(run.Output.TrimEnd('\n').Split('\n'));
        using var json = JsonDocument.Parse(run.Output);
        var root = json.RootElement;
        // `EnumerateObject` yields properties in document order, so this holds their order as well
        // as their names.
        Assert.Equal(["han", "fu", "yakuman", "yaku", "fu_parts", "points", "limit", "sticks"], root.EnumerateObject().Select(p => p.Name));
        Assert.Equal((3, 20, 0), (root.GetProperty("han").GetInt32(), root.GetProperty("fu").GetInt32(), root.GetProperty("yakuman").GetInt32()));
        Assert.Equal(["Riichi 立直 1", "Tsumo 門前清自摸和 1", "Pinfu 平和 1"],
            root.GetProperty("yaku").EnumerateArray().Select(y => $"{y.GetProperty("en").GetString()} {y.GetProperty("ja").GetString()} {y.GetProperty("han").GetInt32()}"));
        // The listed parts must add up to the fu reported above.
        Assert.Equal(20, root.GetProperty("fu_parts").EnumerateArray().Sum(p => p.GetProperty("fu").GetInt32()));
        Assert.Contains(root.GetProperty("fu_parts").EnumerateArray(), p => p.GetProperty("en").GetString() == "Tsumo (pinfu)" && p.GetProperty("ja").GetString() == "ツモ（平和）");
        // 3 han 20 fu: 2600, or 1300 from the dealer and 700 from each other player; one honba more.
        Assert.Equal([2900, 1400, 800], root.GetProperty("points").EnumerateArray().Select(p => p.GetInt32()));
        // The two sticks are reported apart, at 1000 each. The honba is already inside the points:
        // 300 on the first figure (2600 to 2900) and 100 on each payment (1300 to 1400, 700 to
        // 800).
        Assert.Equal(("", 2000), (root.GetProperty("limit").GetString(), root.GetProperty("sticks").GetInt32()));
    }

    /// <summary>
    /// Thirteen orphans completed by a second 9m, with all thirteen kinds already held, counts as
    /// two yakuman, hence 26 han. With no `--seat` the winner is East, the dealer: each of the
    /// three others pays 32000, 96000 together, and the dealer's share is 0.
    /// </summary>
    [Fact]
    public void Json_OfAYakuman_CountsIt()
    {
        var run = ScoreProcess.Run("--score", "19m19p19s1234567z9m", "--tsumo", "--json");

        using var json = JsonDocument.Parse(run.Output);
        var root = json.RootElement;
        Assert.Equal((26, 0, 2, "Yakuman"), (root.GetProperty("han").GetInt32(), root.GetProperty("fu").GetInt32(), root.GetProperty("yakuman").GetInt32(), root.GetProperty("limit").GetString()));
        Assert.Equal([96000, 0, 32000], root.GetProperty("points").EnumerateArray().Select(p => p.GetInt32()));
        Assert.Equal(0, root.GetProperty("fu_parts").GetArrayLength());
    }

    /// <summary>
    /// The rows put escape, carriage return and bell characters into a hand, an option's value and
    /// an option's name; the last row is plain bad input.
    /// </summary>
    [Theory]
    [InlineData("--score", "12\u001b[2J3m\r456p\u0007")]
    [InlineData("--score", "--dora", "1\u001b]0;title\u0007m", "123m456p789s2345s5s")]
    [InlineData("--score", "123m456p789s2345s5s", "--\u001b[31m")]
    [InlineData("--score", "123m456p789s2345s5s", "--dora", "x")]
    public void BadInput_ThatQuotesTheCommandLine_IsOneLineOfOurs_EscapedAndCut(params string[] args)
    {
        // Each quoted as typed, then once more 130 KB long.
        foreach (var run in new[] { ScoreProcess.Run(args), ScoreProcess.Run([.. args[..^1], args[^1] + new string('1', 130_000)]) })
        {
            // On Linux a single argument may take up to 128 KiB, so a much larger repeat count
            // could keep the program from starting at all.
            Assert.Equal((2, ""), (run.ExitCode, run.Output));
            var line = Assert.Single(run.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.StartsWith("pointwright: ", line, StringComparison.Ordinal);
            // The split above removes only line feeds, so a raw carriage return or escape from the
            // input would still be in the line and fail here.
            Assert.DoesNotContain(line, char.IsControl);
            Assert.InRange(line.Length, 1, 300);
        }
    }

    /// <summary>
    /// After `--` the remaining arguments are the hand, whether in one piece or two, and options
    /// before it still count.
    /// </summary>
    [Theory]
    [InlineData("--score", "--", "234567m55s234p", "[678p]")]
    [InlineData("--score", "--seat", "S", "--", "234567m55s234p [678p]")]
    [InlineData("--seat=S", "--score", "--", "234567m55s234p [678p]")]
    public void EndOfOptions_IsFollowedByTheHand(params string[] args)
    {
        var run = ScoreProcess.Run(args);

        Assert.Equal((0, ""), (run.ExitCode, run.Error));
        Assert.StartsWith("234567m55s23p4p [678p]: ron", run.Output, StringComparison.Ordinal);
    }

    /// <summary>
    /// Positions count from 1: in 123m456p789s2345x5s the x is the 17th character. The hand in the
    /// `--seat` and `--bogus` rows has no yaku either, so those rows also hold that a bad option is
    /// reported before the hand is scored. `--tsumo` is an option in one row and, behind `--`, a
    /// badly written hand in another.
    /// </summary>
    [Theory]
    [InlineData("pointwright: \"123m456p789s2345x5s\": at 17: 'x' is not a suit letter: write m, p, s or z after the digits", "--score", "123m456p789s2345x5s")]
    [InlineData("pointwright: \"11112345p678s99s1p\": a fifth 1p", "--score", "11112345p678s99s1p")]
    [InlineData("pointwright: no yaku: a hand needs one to win, and dora are not yaku", "--score", "123m456p789s2345s5s", "--dora", "4s")]
    [InlineData("pointwright: --seat needs E, S, W or N", "--score", "123m456p789s2345s5s", "--seat", "Q")]
    [InlineData("pointwright: unknown option --bogus (see --help)", "--score", "123m456p789s2345s5s", "--bogus")]
    [InlineData("pointwright: --score needs a hand, such as \"234567m55s234p [678p]\"", "--score")]
    [InlineData("pointwright: --score needs a hand, such as \"234567m55s234p [678p]\"", "--score", "--")]
    [InlineData("pointwright: --score needs a hand, such as \"234567m55s234p [678p]\"", "--score", "--tsumo")]
    [InlineData("pointwright: \"--tsumo\": at 1: '-' is not a tile: write digits, then m, p, s or z", "--score", "--", "--tsumo")]
    public void BadInput_IsOneLineOnStandardError_AndExitStatus2(string line, params string[] args)
    {
        var run = ScoreProcess.Run(args);

        Assert.Equal((2, ""), (run.ExitCode, run.Output));
        Assert.Equal(line, Assert.Single(run.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
