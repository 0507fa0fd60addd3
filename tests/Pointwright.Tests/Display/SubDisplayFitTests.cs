
/*
 * Builds the whole calculator screen, types through its keys and measures what the sub display
 * draws. One test takes its screen sizes and key sequences from LongValues and compares the drawn
 * extents of label and value. The other follows a single value through growing and shrinking again
 * and compares font sizes.
 */
using Pointwright.Tests.Support;

namespace Pointwright.Tests.Display;

/// <summary>The sub display's value keeps clear of the han or limit name drawn before it, on any screen.</summary>
public sealed class SubDisplayFitTests
{
    private const string Confirm = "Option2";
    private const string Delete = "Operator1";

    public static TheoryData<float, float, string[], string, string> LongValues()
    {
        var data = new TheoryData<float, float, string[], string, string>();
        foreach (var (w, h) in new[] { (540f, 960f), (720f, 1280f), (1080f, 1920f), (1280f, 720f) })
        {
            // Confirming 3 puts 3翻 before the value, then 8 Operator2 3 gives 8 / 3 =
            // 2.6666666667, a long value beside a han label. The next two rows confirm counts far
            // above 13 han, so a limit name is the label instead.
            data.Add(w, h, ["3", Confirm, "8", "Operator2", "3"], "2.6666666667", "3翻");
            data.Add(w, h, ["9", "9", "9", "9", "9", Confirm], "99999", "役満");
            data.Add(w, h, ["9", "9", "9", "9", "9", "9", "9", "9", "9", Confirm], "999999999", "役満");
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(LongValues))]
    public void LongValue_IsDrawnSmallerBesideItsLabel_NotOverIt(float width, float height, string[] keys, string value, string label)
    {
        var screen = new CalculatorScreen(width, height);
        screen.Tap(keys);

        var drawnValue = screen.VisibleLabels.Single(c => c.Text == value);
        var drawnLabel = screen.VisibleLabels.Single(c => c.Text == label);
        Assert.Contains(value, screen.TextsIn(screen.SubDisplay));
        Assert.Contains(label, screen.TextsIn(screen.SubDisplay));
        // The comparison is strict, so a label that just touches the value fails too.
        Assert.True(TextExtent.Of(drawnLabel).Right < TextExtent.Of(drawnValue).X, $"{value} runs into {label}");
    }

    [Fact]
    public void ShortenedValue_GetsItsOwnSizeBack()
    {
        var screen = new CalculatorScreen(540f, 960f);
        screen.Tap("3", Confirm, "3");
        // Single throws on a second match, so the position check rules out a 3 drawn anywhere
        // outside the sub display.
        var own = screen.VisibleLabels.Single(c => c.Text == "3" && screen.SubDisplay.Contains(c.Box.CenterX, c.Box.CenterY)).FontSize;

        screen.Tap("Operator2", "7");
        Assert.True(screen.VisibleLabels.Single(c => c.Text == "0.4285714286").FontSize < own);
        // The first delete removes the 7 and the second the operator, which turns 3 / 7 back into
        // 3.
        screen.Tap(Delete, Delete);

        Assert.Equal(own, screen.VisibleLabels.Single(c => c.Text == "3" && screen.SubDisplay.Contains(c.Box.CenterX, c.Box.CenterY)).FontSize);
    }
}
