using Pointwright.App.Core;
using Pointwright.Rules;
using Pointwright.Runtime.Input;
using Pointwright.Tests.Companion;
using Pointwright.Tests.Support;
using S = Pointwright.App.Core.GameEnum.GameScene;

namespace Pointwright.Tests.Keyboard;

/// <summary>
/// The keyboard goes to the view on top: the point table or the settings strip while open, else
/// the keypad. Each key a view does not take goes on to what lies under it.
/// </summary>
public sealed class KeyboardFocusTests
{
    [Fact]
    public void WhileThePointTableIsOpen_ItTakesEveryKey_AndTheCalculatorUnderItWaits()
    {
        var screen = new CalculatorScreen();
        screen.Press(Key.Digit3);
        screen.Press(Key.T);

        screen.Press(Key.Digit7);
        screen.Press(Key.Backspace);
        screen.Press(Key.Enter);
        screen.Press(Key.H);
        Assert.True(PointTableManager.Instance.IsOpen);
        Assert.Equal(0, TableCounterManager.Instance.Honba);

        screen.Press(Key.D);
        Assert.Equal(ParentOrChild.PARENT, PointTableManager.Instance.ParentOrChild);
        screen.Press(Key.O);
        Assert.Equal(ParentOrChild.PARENT, PointTableManager.Instance.ParentOrChild);
        screen.Press(Key.K);
        Assert.Equal(ParentOrChild.CHILD, PointTableManager.Instance.ParentOrChild);

        screen.Press(Key.Escape);
        Assert.False(PointTableManager.Instance.IsOpen);
        Assert.Equal("3", CoreSceneFixture.MainText);
        Assert.Equal(S.INPUT_FAN, CalculatorScreen.CurrentScene);
    }

    [Fact]
    public void WhileTheSettingsStripIsOpen_KeypadKeysPressNothing_ItsOwnShortcutsWork_AndEscapeClosesIt()
    {
        var screen = new CalculatorScreen();
        screen.OpenSettings();

        screen.Press(Key.Digit7);
        screen.Press(Key.Enter);
        screen.Press(Key.H);
        Assert.Equal("", CoreSceneFixture.MainText);
        Assert.Equal(1, TableCounterManager.Instance.Honba);

        screen.Press(Key.Escape);
        screen.Host.Advance(0.3f);
        Assert.Equal(GameEnum.SettingBlockState.DEFAULT, SettingBlockStateManager.Instance.settingBlockState);
        screen.Press(Key.Digit7);
        Assert.Equal("7", CoreSceneFixture.MainText);
    }

    [Fact]
    public void KeyHeldWhenAViewOpens_ComesUpOnTheKeypadThatTookIt()
    {
        var screen = new CalculatorScreen();

        // 8 held past the long press, the table opened by touch meanwhile, then 8 let go.
        screen.Host.KeyDown(Key.Digit8);
        screen.Host.Advance(0.3f);
        screen.OpenSettings();
        screen.Tap(CompanionScreen.PointTable);
        Assert.True(PointTableManager.Instance.IsOpen);
        screen.Host.KeyUp(Key.Digit8);
        screen.Host.Step();

        Assert.Equal("8", CoreSceneFixture.MainText);
        Assert.False(screen.Scene.IsKeyDown(Key.Digit8));
    }

    [Theory]
    [InlineData(540f, 960f, 1280f, 720f)]
    [InlineData(1280f, 720f, 800f, 600f)]
    [InlineData(900f, 1600f, 540f, 960f)]
    [InlineData(1200f, 1000f, 700f, 500f)]
    public void KeyInTheFrameOfAResize_StillPressesItsKey(float width, float height, float newWidth, float newHeight)
    {
        // The new size is the scene's before the frame lays the screen out for it.
        var screen = new CalculatorScreen(width, height);
        screen.Host.SetScreenSize(newWidth, newHeight);
        screen.Host.KeyDown(Key.Digit3);
        screen.Host.Step();
        screen.Host.SetScreenSize(width, height);
        screen.Host.KeyUp(Key.Digit3);
        screen.Host.Step();

        Assert.Equal("3", CoreSceneFixture.MainText);
    }
}
