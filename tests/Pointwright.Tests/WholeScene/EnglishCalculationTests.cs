/*
 * Runs whole calculations by tapping keys on a CalculatorScreen built with an English environment
 * and reading back the text inside its blocks. The taps in a test build on each other: han first,
 * then fu where it is needed, then dealer or non-dealer, and the result appears only after that
 * last choice. Each test builds its own screen and selects English through a different variable.
 */
using Pointwright.Tests.Support;
using S = Pointwright.App.Core.GameEnum.GameScene;

namespace Pointwright.Tests.WholeScene;

/// <summary>A whole calculation through the real scene with an English locale: the same points, in English words.</summary>
public sealed class EnglishCalculationTests
{
    private const string Confirm = "Option2";
    private const string Child = "Operator5";
    private const string Parent = "Operator4";

    [Fact]
    public void ThreeHanThirtyFu_NonDealer_Shows3900InEnglish()
    {
        var screen = new CalculatorScreen(environment: CalculatorScreen.Environment("LANG=en_US.UTF-8"));
        Assert.Equal(["Enter the han"], screen.TextsIn(screen.MessageLine));

        screen.Tap("3");
        Assert.Contains("3", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("han", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("Han", screen.TextsIn(screen.Block(Confirm)));
        Assert.Equal(["Tap Han to go on to the fu"], screen.TextsIn(screen.MessageLine));

        // The single 3 is entered as tens of fu: the display supplies the closing zero as "0 fu",
        // and after the next confirm the value reads 30.
        screen.Tap(Confirm, "3");
        Assert.Equal(S.INPUT_FU, CalculatorScreen.CurrentScene);
        Assert.Contains("3 han", screen.TextsIn(screen.SubDisplay));
        Assert.Contains("0 fu", screen.TextsIn(screen.SubDisplay));
        Assert.Contains("Fu", screen.TextsIn(screen.Block(Confirm)));

        screen.Tap(Confirm);
        Assert.Equal(S.SELECT_PARENT_OR_CHILD, CalculatorScreen.CurrentScene);
        Assert.Contains("30", screen.TextsIn(screen.SubDisplay));
        Assert.Contains("fu", screen.TextsIn(screen.SubDisplay));
        Assert.Contains("Dealer", screen.TextsIn(screen.Block(Parent)));
        Assert.Contains("Non-\ndealer", screen.TextsIn(screen.Block(Child)));
        Assert.Equal(["Choose dealer or non-dealer"], screen.TextsIn(screen.MessageLine));

        // The base is 30 x 2^(3+2) = 960. A win by discard pays 4 x 960 = 3840, rounded up to
        // 3900. On a self-draw the dealer pays 1920, rounded to 2000, and the others 960, rounded
        // to 1000, so the split adds up to 4000 and not 3900.
        screen.Tap(Child);
        Assert.Contains("3900", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("pts", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("3 han 30 fu\r\nNon-dealer", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("( 2000 / 1000 )", screen.TextsIn(screen.SubDisplay));
        Assert.Equal(["Tap DEL to reset (an ad now and then)"], screen.TextsIn(screen.MessageLine));
    }

    [Fact]
    public void FiveHan_Dealer_NamesTheManganAndWhatEveryonePays()
    {
        var screen = new CalculatorScreen(environment: CalculatorScreen.Environment("POINTWRIGHT_LANG=en"));
        // Five han is already a mangan whatever the fu, so one confirm leads straight to the
        // dealer choice.
        screen.Tap("5", Confirm);
        Assert.Contains("Mangan", screen.TextsIn(screen.SubDisplay));

        // A dealer mangan is 12000, which is 4000 from each of three players.
        screen.Tap(Parent);
        Assert.Contains("12000", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("5 han\r\nDealer\r\nMangan", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("( 4000 all )", screen.TextsIn(screen.SubDisplay));
    }
}
