/*
 * Pins the verdict the judge gives for a key on a given text, and the text that results once
 * Keys.Apply carries the verdict out. The main display text is set before each call, matching the
 * text passed as an argument. Separate tests cover the length limit, which comes from the
 * configuration and does not stop the han key.
 */
using Pointwright.App.Core;
using Pointwright.App.Expression;
using Pointwright.Tests.Support;
using Verdict = Pointwright.App.Core.GameEnum.MathematicalExpressionJudge;

namespace Pointwright.Tests.Expression;

public sealed class MathematicalExpressionJudgerTests
{
    public MathematicalExpressionJudgerTests() => _ = new CoreSceneFixture();

    /// <summary>
    /// A dangling point gives way to an operator only if the rest stays well formed: "3+." takes
    /// "-" to become "3+-", but refuses "×", which cannot follow "3+". At nine characters even a
    /// replacement is refused, as "9×9×9×99+" with "×" shows, while DEL still works.
    /// </summary>
    [Theory]
    [InlineData("", "-", Verdict.ADD, "-")]
    [InlineData("", "+", Verdict.INVALID, "")]
    [InlineData("", "×", Verdict.INVALID, "")]
    [InlineData("", "÷", Verdict.INVALID, "")]
    [InlineData("", ".", Verdict.ADD, ".")]
    [InlineData("", "0", Verdict.ADD, "0")]
    [InlineData("", "DEL", Verdict.INVALID, "")]
    [InlineData("-", "×", Verdict.INVALID, "-")]
    [InlineData("-", "-", Verdict.INVALID, "-")]
    [InlineData("-", ".", Verdict.ADD, "-.")]
    [InlineData("-", "DEL", Verdict.DELETE_LAST_CHARACTER, "")]
    [InlineData("3", ".", Verdict.ADD, "3.")]
    [InlineData("3", "÷", Verdict.ADD, "3÷")]
    [InlineData("3", "DEL", Verdict.DELETE_LAST_CHARACTER, "")]
    [InlineData("3.5", ".", Verdict.INVALID, "3.5")]
    [InlineData("3.5+2", ".", Verdict.ADD, "3.5+2.")]
    [InlineData("3.", "+", Verdict.REPLACE_LAST_CHARACTER, "3+")]
    [InlineData("3.", "5", Verdict.ADD, "3.5")]
    [InlineData("3.", ".", Verdict.INVALID, "3.")]
    [InlineData("3.", "DEL", Verdict.DELETE_LAST_CHARACTER, "3")]
    [InlineData(".", "+", Verdict.INVALID, ".")]
    [InlineData(".", "-", Verdict.REPLACE_LAST_CHARACTER, "-")]
    [InlineData("-.", "-", Verdict.INVALID, "-.")]
    [InlineData("3+.", "×", Verdict.INVALID, "3+.")]
    [InlineData("3+.", "-", Verdict.REPLACE_LAST_CHARACTER, "3+-")]
    [InlineData("3+", "×", Verdict.REPLACE_LAST_CHARACTER, "3×")]
    [InlineData("3+", "-", Verdict.ADD, "3+-")]
    [InlineData("3-", "-", Verdict.INVALID, "3-")]
    [InlineData("3-", "+", Verdict.REPLACE_LAST_CHARACTER, "3+")]
    [InlineData("3×-", "+", Verdict.INVALID, "3×-")]
    [InlineData("3×-", "DEL", Verdict.DELETE_LAST_CHARACTER, "3×")]
    [InlineData("3+", ".", Verdict.ADD, "3+.")]
    [InlineData("3+", "4", Verdict.ADD, "3+4")]
    [InlineData("9×9×9×99+", "×", Verdict.INVALID, "9×9×9×99+")]
    [InlineData("9+9+9+9+9", "0", Verdict.INVALID, "9+9+9+9+9")]
    [InlineData("9+9+9+9+9", "DEL", Verdict.DELETE_LAST_CHARACTER, "9+9+9+9+")]
    [InlineData("99999999", "0", Verdict.ADD, "999999990")]
    public void Judge_KeepsTheTextAWellFormedExpression(string text, string key, Verdict verdict, string result)
    {
        CoreSceneFixture.MainText = text;

        var actual = MathematicalExpressionJudger.Judge(Keys.Role(key), text);

        Assert.Equal(verdict, actual);
        // Checking the text as well as the verdict shows that an invalid key changes nothing and
        // that a replacement swaps just the last character.
        Assert.Equal(result, Keys.Apply(actual, text, key));
    }

    [Fact]
    public void Judge_AtTheLengthLimit_StillLetsTheHanKeyThrough()
    {
        // Nine characters, the length at which the theory above has a digit refused.
        CoreSceneFixture.MainText = "9+9+9+9+9";

        Assert.Equal(Verdict.ADD, MathematicalExpressionJudger.Judge(GameEnum.ButtonType.FAN, "9+9+9+9+9"));
    }

    [Fact]
    public void Judge_ReadsTheLimitFromTheConfiguration()
    {
        // With the limit lowered to 3, "1+2" is already full, so a digit that would otherwise
        // extend the number is refused.
        GameConfig.Instance.MainDisplayMaxLength = 3;
        CoreSceneFixture.MainText = "1+2";

        Assert.Equal(Verdict.INVALID, MathematicalExpressionJudger.Judge(GameEnum.ButtonType._3, "1+2"));
    }
}
