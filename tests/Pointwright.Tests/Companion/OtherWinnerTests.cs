/*
 * Switches a scored hand between dealer and non-dealer and checks the amounts, the scene and the
 * next hand. Tests type a hand with Score, switch with Tab or the OtherWinner key, and read the
 * texts of the main and sub displays. The switch acts only once a result is shown; before that it
 * must leave the scene and the drawing untouched.
 */
using Pointwright.App.Core;
using Pointwright.Rules;
using Pointwright.Runtime.Input;
using Pointwright.Tests.Support;
using static Pointwright.Tests.Companion.CompanionScreen;
using S = Pointwright.App.Core.GameEnum.GameScene;

namespace Pointwright.Tests.Companion;

/// <summary>The same hand for the other winner, on the result, without typing it again.</summary>
public sealed class OtherWinnerTests
{
    [Fact]
    public void Tab_OnTheResult_ShowsTheDealersPoints_AndBack()
    {
        var screen = new CalculatorScreen();
        screen.Score("3", "3", Child);

        // 3 han 30 fu has a base of 30 x 2^5 = 960. The dealer's ron is 960 x 6 = 5760, rounded up
        // to 5800; the non-dealer's is 960 x 4 = 3840, so 3900.
        screen.Press(Key.Tab);
        Assert.Contains("5800", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("3翻30符\r\n親\u3000", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("( 2000オール )", screen.TextsIn(screen.SubDisplay));

        screen.Press(Key.Tab);
        Assert.Contains("3900", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("3翻30符\r\n子\u3000", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("( 2000 / 1000 )", screen.TextsIn(screen.SubDisplay));
        Assert.Equal(S.SHOW_RESULT, CalculatorScreen.CurrentScene);
    }

    [Fact]
    public void OtherWinner_KeepsTheHonba_AndALimitHandsName()
    {
        var screen = new CalculatorScreen();
        screen.Press(Key.H);
        // No fu are typed, since 6 han is a limit hand. The dealer's 18000 plus 300 for one honba
        // makes 18300.
        screen.Score("6", "", Parent);
        Assert.Contains("18300", screen.TextsIn(screen.MainDisplay));

        screen.OpenSettings();
        screen.Tap(OtherWinner);

        // 12000 + 300 on a ron; on a tsumo each payer adds 100, so 6000 / 3000 becomes 6100 /
        // 3100.
        Assert.Contains("12300", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("6翻\r\n子\u3000跳満", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("( 6100 / 3100 )", screen.TextsIn(screen.SubDisplay));
    }

    /// <summary>
    /// The three cases stop with nothing typed, with han not yet confirmed, and with han and fu
    /// confirmed but no winner chosen.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("3")]
    [InlineData("3 Option2 3 Option2")]
    public void OtherWinner_BeforeTheResult_ChangesNothing(string keys)
    {
        var screen = new CalculatorScreen();
        screen.Tap(keys.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        // Once the taps' rings have faded, the screen is still.
        screen.Host.Advance(1f);
        // Copied into a list, so that frames drawn later can't alter what is compared.
        var before = screen.Display.Commands.ToList();
        var scene = CalculatorScreen.CurrentScene;

        screen.Press(Key.Tab);
        screen.Host.Advance(1f);

        Assert.Equal(scene, CalculatorScreen.CurrentScene);
        Assert.Equal(before, screen.Display.Commands);
    }

    [Fact]
    public void AfterTheOtherWinner_TheRestartStartsTheNextHandAsANonDealer()
    {
        var screen = new CalculatorScreen();
        screen.Score("3", "3", Child);
        // Leaves the dealer as winner, so the final check shows that the restart sets the
        // non-dealer again.
        screen.Press(Key.Tab);

        screen.Restart();

        Assert.Equal(S.INPUT_FAN, CalculatorScreen.CurrentScene);
        Assert.Equal(ParentOrChild.CHILD, InputParentChildManager.Instance.ParentOrChild);
    }
}
