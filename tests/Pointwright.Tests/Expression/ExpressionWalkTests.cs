/*
 * Checks the judge and the calculator against an independent decimal evaluator, over texts
 * reachable by key presses. Press asks the judge for a verdict and applies it, so rejected keys
 * leave the text as it was; Check then compares the calculated text with the expected error, empty
 * text or number. One test exhausts short key sequences breadth first, the other follows a long
 * seeded walk that also deletes.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Pointwright.App.Expression;
using Pointwright.App.Expression.Util;
using Pointwright.Tests.Support;

namespace Pointwright.Tests.Expression;

/// <summary>
/// Texts typed the way the keypad types them, through the judge, checked against an independent
/// evaluation in decimal arithmetic.
/// </summary>
public sealed partial class ExpressionWalkTests
{
    private static readonly string[] s_typingKeys = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9", ".", "+", "-", "×", "÷"];

    /// <summary>
    /// The judge needs the scene state the fixture sets up; Press reaches that state through static
    /// members, so the instance itself is dropped.
    /// </summary>
    public ExpressionWalkTests() => _ = new CoreSceneFixture();

    [Fact]
    public void Calculate_OnEveryTextOfUpToFiveKeys_AgreesWithDecimalArithmetic()
    {
        var seen = new HashSet<string> { "" };
        var frontier = new List<string> { "" };
        for (var presses = 0; presses < 5; presses++)
        {
            var next = new List<string>();
            foreach (var text in frontier)
            {
                foreach (var key in s_typingKeys)
                {
                    var after = Press(text, key);
                    // A rejected key gives back a text already seen, as do two routes to one text,
                    // so each text is expanded once.
                    if (seen.Add(after))
                    {
                        next.Add(after);
                    }
                }
            }

            frontier = next;
        }

        // Guards against an empty success: a judge that refused nearly every key would leave few
        // texts to check.
        Assert.True(seen.Count > 50_000, $"only {seen.Count} texts reached");
        foreach (var text in seen)
        {
            Check(text);
        }
    }

    [Fact]
    public void Calculate_AlongARandomWalkOfKeyPresses_AgreesWithDecimalArithmetic()
    {
        // The fixed seed repeats the same walk, so a failing text can be reached again.
        var random = new Random(20250401);
        var text = "";
        var lengths = new HashSet<int>();
        for (var i = 0; i < 60_000; i++)
        {
            // The delete key one press in four keeps the walk moving through every length.
            var key = random.Next(4) == 0 ? "DEL" : s_typingKeys[random.Next(s_typingKeys.Length)];
            text = Press(text, key);
            lengths.Add(text.Length);
            Check(text);
        }

        // Ten lengths are 0 to 9 characters: the walk must touch both the empty text and the
        // length limit.
        Assert.Equal(10, lengths.Count);
    }

    private static string Press(string text, string key)
    {
        CoreSceneFixture.MainText = text;
        var verdict = MathematicalExpressionJudger.Judge(Keys.Role(key), text);
        return Keys.Apply(verdict, text, key);
    }

    private static void Check(string text)
    {
        var result = NumericalFormulaCalcurator.Calculate(text);
        var expected = DecimalExpression.Evaluate(text, out var divisionByZero);
        if (divisionByZero)
        {
            Assert.True(result == "Error", $"{text} gave {result}, not Error");
            return;
        }

        // No decimal value and no division by zero means there is nothing to show, so the result
        // must be empty.
        if (expected is not decimal value)
        {
            Assert.True(result.Length == 0, $"{text} gave {result}, not the empty text");
            return;
        }

        Assert.True(IsGeneralFormat(result), $"{text} gave {result}, not in the general number format");
        var actual = decimal.Parse(result, NumberStyles.Float, CultureInfo.InvariantCulture);

        // Binary and decimal arithmetic may round a 15-digit intermediate value differently in its
        // last digit; nothing else may differ.
        var tolerance = DecimalExpression.UnitOf15thDigit(value);
        Assert.True(Math.Abs(actual - value) <= tolerance, $"{text} gave {result}, decimal arithmetic {value}");
    }

    private static bool IsGeneralFormat(string text)
    {
        if (PlainNumber().IsMatch(text))
        {
            // Leading zeros are not significant: "0.0012" becomes "00012", then "12", two digits
            // against the limit of 15.
            var digits = text.TrimStart('-').Replace(".", "", StringComparison.Ordinal).TrimStart('0');
            var magnitude = Math.Abs(decimal.Parse(text, CultureInfo.InvariantCulture));
            return text != "-0" && digits.Length <= 15 && (magnitude == 0m || (magnitude >= 0.0001m && magnitude < 1e15m));
        }

        var scientific = ScientificNumber().Match(text);
        if (!scientific.Success)
        {
            return false;
        }

        var exponent = int.Parse(scientific.Groups["exp"].Value, CultureInfo.InvariantCulture);
        // Sixteen characters are 15 digits and the point. Exponents from -4 to 14 belong to the
        // plain form, so they are refused here.
        return scientific.Groups["mantissa"].Value.Length <= 16 && (exponent < -4 || exponent > 14);
    }

    [GeneratedRegex(@"^-?(0|[1-9][0-9]*)(\.[0-9]*[1-9])?$")]
    private static partial Regex PlainNumber();

    [GeneratedRegex(@"^-?(?<mantissa>[1-9](\.[0-9]*[1-9])?)E(?<exp>[+-][0-9]{2,3})$")]
    private static partial Regex ScientificNumber();
}
