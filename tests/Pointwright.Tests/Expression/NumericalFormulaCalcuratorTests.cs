/*
 * Pins how a typed formula becomes display text: precedence, unfinished input, division by zero,
 * rounding and number format. Calculate is tested from formula to text, and Format directly with
 * doubles that short formulas would hardly reach. Further tests hold the output steady across
 * cultures and separate a foreign character, which is logged and skipped, from a missing operand,
 * which throws.
 */
using System.Globalization;
using Pointwright.App.Expression.Util;
using Pointwright.Tests.Support;

namespace Pointwright.Tests.Expression;

public sealed class NumericalFormulaCalcuratorTests
{
    /// <summary>
    /// Unfinished input still has a value: a trailing operator is dropped, so "3+" is 3, while a
    /// lone sign or point counts as zero, so "3×-" is 0. Rounding to ten decimals comes last:
    /// "1÷3×3" gives 1, where rounding the quotient first would give 0.9999999999.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("7", "7")]
    [InlineData("007", "7")]
    [InlineData("3+", "3")]
    [InlineData("3-", "3")]
    [InlineData("3×-", "0")]
    [InlineData("3×-2", "-6")]
    [InlineData("-3-4", "-7")]
    [InlineData("-", "0")]
    [InlineData(".", "0")]
    [InlineData("-.", "0")]
    [InlineData("-.5", "-0.5")]
    [InlineData("3.", "3")]
    [InlineData("3+.", "3")]
    [InlineData("2+3×4", "14")]
    [InlineData("2×3+4×5", "26")]
    [InlineData("10-4-3", "3")]
    [InlineData("8÷4÷2", "1")]
    [InlineData("1-2+3", "2")]
    [InlineData("1.5+1.5", "3")]
    [InlineData("1÷3", "0.3333333333")]
    [InlineData("2÷3", "0.6666666667")]
    [InlineData("1÷3×3", "1")]
    [InlineData("0.1+0.2", "0.3")]
    [InlineData("-0×5", "0")]
    [InlineData("5÷0", "Error")]
    [InlineData("5÷0.0", "Error")]
    [InlineData("5÷00", "Error")]
    [InlineData("5÷-0", "Error")]
    [InlineData("1+2÷0×3", "Error")]
    [InlineData("1÷9999999", "1E-07")]
    [InlineData("99999×9999", "999890001")]
    [InlineData("20+0+0+0+8+0+2+10", "40")]
    public void Calculate_EvaluatesTheTypedExpression(string formula, string value) =>
        Assert.Equal(value, NumericalFormulaCalcurator.Calculate(formula));

    /// <summary>
    /// Scientific form starts below 0.0001 and at 1e15. Fifteen significant digits are kept, which
    /// hides binary noise such as 0.30000000000000004, and negative zero loses its sign.
    /// </summary>
    [Theory]
    [InlineData(0.0001, "0.0001")]
    [InlineData(0.00001, "1E-05")]
    [InlineData(-0.00012345, "-0.00012345")]
    [InlineData(123456789012345d, "123456789012345")]
    [InlineData(1e15, "1E+15")]
    [InlineData(1234567890123456d, "1.23456789012346E+15")]
    [InlineData(-2.5e20, "-2.5E+20")]
    [InlineData(1e100, "1E+100")]
    [InlineData(0.30000000000000004, "0.3")]
    [InlineData(2.50, "2.5")]
    [InlineData(-0d, "0")]
    public void Format_WritesTheGeneralNumberFormat(double value, string text) =>
        Assert.Equal(text, NumericalFormulaCalcurator.Format(value));

    [Theory]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    [InlineData("ja-JP")]
    public void Calculate_WritesAPointWhateverTheCulture(string culture)
    {
        // The culture outlives the assertions, so it is saved here and put back in the finally
        // block even when one fails.
        var saved = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(culture);

            Assert.Equal("0.25", NumericalFormulaCalcurator.Calculate("1÷4"));
            Assert.Equal("3", NumericalFormulaCalcurator.Calculate("1.5+1.5"));
            Assert.Equal("-1234567.5", NumericalFormulaCalcurator.Calculate("-2469135÷2"));
            Assert.Equal("1E-07", NumericalFormulaCalcurator.Calculate("1÷9999999"));
            Assert.Equal("1.23456789012346E+15", NumericalFormulaCalcurator.Format(1234567890123456d));
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = saved;
        }
    }

    /// <summary>
    /// Dividing by 20000000000 puts the quotient halfway between two tenth decimals: 5 gives
    /// 2.5E-10, which goes down to the even 2E-10, and 7 gives 3.5E-10, which goes up to 4E-10.
    /// </summary>
    [Theory]
    [InlineData("1÷20000000000", "0")]
    [InlineData("3÷20000000000", "2E-10")]
    [InlineData("5÷20000000000", "2E-10")]
    [InlineData("7÷20000000000", "4E-10")]
    [InlineData("-5÷20000000000", "-2E-10")]
    [InlineData("1÷200000000000", "0")]
    public void Calculate_FinalValue_RoundsHalvesToEvenAtTheTenthDecimal(string formula, string value) =>
        Assert.Equal(value, NumericalFormulaCalcurator.Calculate(formula));

    [Fact]
    public void Calculate_ForeignCharacter_IsLoggedAndSkipped()
    {
        // This fixture is kept in a variable because its log is read afterwards.
        var fixture = new CoreSceneFixture();

        Assert.Equal("5", NumericalFormulaCalcurator.Calculate("2x+3"));

        Assert.Equal(["不正な文字です ： x"], fixture.Log.Errors);
    }

    /// <summary>
    /// A leading "-" is a sign, but a leading "+" is an operator whose left operand is missing.
    /// </summary>
    [Fact]
    public void Calculate_OperatorWithoutANumberBeforeIt_RaisesTheParseError() =>
        Assert.Throws<FormatException>(() => NumericalFormulaCalcurator.Calculate("+3"));
}
