/*
 * Compares the estimated text widths with expected widths in ems, scaled by the font size, for
 * regular, bold and multi-line text.
 */
using Pointwright.App.Display;

namespace Pointwright.Tests.Display;

/// <summary>Widths in ems, by the kinds of character the fonts in use draw.</summary>
public sealed class TextWidthEstimateTests
{
    /// <summary>
    /// A full-width character counts 1 em and a digit 0.6, so 3900 is 4 x 0.6 = 2.4 ems, or 48 at
    /// size 20. Letters vary by shape, which is why ill is far narrower than Han.
    /// </summary>
    [Theory]
    [InlineData("翻", 1f)]
    [InlineData("３０符", 3f)]
    [InlineData("3900", 2.4f)]
    [InlineData("1+2×3÷4-5.6", 6.6f)]
    [InlineData("Han", 1.91f)]
    [InlineData("ill", 0.86f)]
    [InlineData("mw", 1.74f)]
    [InlineData("WM", 1.7f)]
    [InlineData("3 han", 2.64f)]
    [InlineData("( 4000 all )", 5.1f)]
    [InlineData("Zero han…?", 5.81f)]
    [InlineData("⇄ Dealer", 4.31f)]
    public void Width_FollowsEachCharactersKind(string text, float ems)
    {
        Assert.Equal(ems * 20f, TextWidthEstimate.Of(text, 20f), 0.01f);
    }

    /// <summary>
    /// Only the letters gain width: six in Dealer add 0.36 em, while digits and kanji add nothing.
    /// </summary>
    [Theory]
    [InlineData("Dealer", 0.36f)]
    [InlineData("3900", 0f)]
    [InlineData("親", 0f)]
    public void BoldLetters_AreAFewHundredthsWider(string text, float moreEms)
    {
        Assert.Equal(TextWidthEstimate.Of(text, 10f) + (moreEms * 10f), TextWidthEstimate.Of(text, 10f, bold: true), 0.01f);
    }

    [Fact]
    public void WidestLine_OfSeveralLines()
    {
        Assert.Equal(TextWidthEstimate.Of("dealer", 10f), TextWidthEstimate.OfWidestLine("Non-\r\ndealer", 10f));
    }
}
