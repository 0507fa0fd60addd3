
/*
 * Checks how `ScoreRequest.Read` turns command-line arguments into a hand, a situation, rules and
 * an output choice, without starting the program. Read returns a request, or null with the reason
 * in its out parameter, and the tests use that text either as the expected value or as the message
 * of a failed assertion. Tiles are compared through `HandNotation.Write`, which turns them back
 * into text.
 */
using Pointwright.Rules;
using Pointwright.Rules.Hands;
using Pointwright.Rules.Tiles;

namespace Pointwright.Desktop.Tests.Calculator;

public sealed class ScoreRequestTests
{
    /// <summary>
    /// A complete hand, but without a yaku on a plain ron. Read takes it all the same, since the
    /// yaku are looked for only when the hand is scored.
    /// </summary>
    private const string Hand = "123m456p789s2345s5s";

    [Fact]
    public void Options_SetTheSituation()
    {
        // Mixes both ways to give a value, `--seat s` and `--round=South`, and both ways to name a
        // wind, a letter in either case or the word.
        var request = ScoreRequest.Read(
            ["--score", Hand, "--tsumo", "--seat", "s", "--round=South", "--double-riichi", "--ippatsu", "--last-tile", "--dora", "3m5z", "--ura=1p", "--honba", "2", "--sticks", "1"], out var problem);

        Assert.True(request is not null, problem);
        var s = request.Situation;
        Assert.Equal((true, Wind.South, Wind.South, true, true, true), (s.Tsumo, s.Seat, s.Round, s.DoubleRiichi, s.Ippatsu, s.LastTile));
        Assert.Equal(("3m5z", "1p", 2, 1), (HandNotation.Write(s.DoraIndicators), HandNotation.Write(s.UraIndicators), s.Honba, s.RiichiSticks));
    }

    [Fact]
    public void Defaults_AreARonInTheEastSeatOfTheEastRound_UnderTheDefaultRules()
    {
        var request = ScoreRequest.Read(["--score", Hand], out _);

        Assert.NotNull(request);
        // Arrays and most lists compare by reference inside a larger value, so both indicator
        // lists are replaced here and the comparison covers the other members.
        Assert.Equal(new WinSituation(), request.Situation with { DoraIndicators = [], UraIndicators = [] });
        Assert.Equal(HandRules.Default, request.Rules);
        Assert.False(request.Json);
    }

    [Fact]
    public void RuleOptions_ChangeTheRules()
    {
        var request = ScoreRequest.Read(["--score", Hand, "--no-open-tanyao", "--no-double-yakuman", "--no-kazoe", "--kiriage", "--double-wind-pair-2"], out _);

        Assert.NotNull(request);
        // Compares the whole rule set, so an option that also changed a rule it does not name
        // would fail.
        Assert.Equal(new HandRules { OpenTanyao = false, DoubleYakuman = false, KazoeYakuman = false, KiriageMangan = true, DoubleWindPairFu = 2 }, request.Rules);
    }

    [Fact]
    public void UnquotedHand_IsReadFromItsPieces()
    {
        var request = ScoreRequest.Read(["--score", "234567m55s234p", "[678p]", "--json"], out _);

        Assert.NotNull(request);
        Assert.Equal("234567m55s23p4p [678p]", HandNotation.Write(request.Hand));
        Assert.True(request.Json);
    }

    [Fact]
    public void EveryOptionTheHelpNames_IsTaken()
    {
        // Takes the first word of each help line that starts with `--` once trimmed.
        var options = ScoreCommand.HelpText.Split('\n')
            .Select(line => line.Trim())
            .Where(line => line.StartsWith("--", StringComparison.Ordinal))
            .Select(line => line.Split(' ')[0])
            .ToArray();
        // Without a minimum, a changed help layout that yields no options would let the loop below
        // pass without checking anything.
        Assert.True(options.Length >= 20, string.Join(" ", options));
        foreach (var option in options)
        {
            // An option that needs a value must have its own case here; the last case passes it
            // bare.
            string[] args = option switch
            {
                "--seat" or "--round" => ["--score", Hand, option, "N"],
                "--dora" or "--ura" => ["--score", Hand, option, "1m"],
                "--honba" or "--sticks" => ["--score", Hand, option, "3"],
                "--score" => ["--score", Hand],
                _ => ["--score", Hand, option],
            };
            Assert.True(ScoreRequest.Read(args, out var problem) is not null, $"{option}: {problem}");
        }
    }

    /// <summary>
    /// 100 and -1 lie just outside the range 0 to 99, and -1 is read as the value despite its dash.
    /// Positions count within the value: in 3x the x is at 2.
    /// </summary>
    [Theory]
    [InlineData("--honba", "100", "--honba needs a whole number from 0 to 99")]
    [InlineData("--sticks", "-1", "--sticks needs a whole number from 0 to 99")]
    [InlineData("--dora", "3x", "--dora \"3x\": at 2: 'x' is not a suit letter: write m, p, s or z after the digits")]
    [InlineData("--ura", "", "--ura \"\": no tiles: write them as digits and a suit letter, such as 3m5z")]
    public void BadValues_AreNamed(string option, string value, string problem)
    {
        Assert.Null(ScoreRequest.Read(["--score", Hand, option, value], out var said));
        Assert.Equal(problem, said);
    }

    /// <summary>
    /// Other tests here and in the command's tests give each option alone and have it accepted;
    /// only the pair is refused.
    /// </summary>
    [Fact]
    public void RiichiAndDoubleRiichiTogether_AreRefused()
    {
        Assert.Null(ScoreRequest.Read(["--score", Hand, "--riichi", "--double-riichi"], out var said));
        Assert.Equal("--riichi or --double-riichi, not both: a double riichi is the hand's riichi", said);
    }
}
