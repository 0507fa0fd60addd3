/*
 * Checks the settings strip that slides open over the keypad: its size, its link keys, the cover
 * that dims the keys beneath and the key that opens it. The tests call Expand and Shrink directly
 * and move time on through the host, following the shared state from EXPANDING to EXPANDED and
 * from SHRINKING to DEFAULT. Touch blocking changes within the call itself, sizes and colours
 * settle over 0.2 seconds, and the opening key turns one frame later. Checks therefore depend on
 * how far time has been advanced.
 */
using System.Numerics;
using Pointwright.App.Core;
using Pointwright.App.Keypad.Settings;
using Pointwright.Tests.Support;
using State = Pointwright.App.Core.GameEnum.SettingBlockState;

namespace Pointwright.Tests.Keypad;

public sealed class SettingBlockTests
{
    private const float Tolerance = 0.01f;

    private static SettingBlockExpander Expander(CalculatorScreen screen) => screen.Scene.FindFirst<SettingBlockExpander>()!;

    private static Picture Cover(CalculatorScreen screen) => screen.Scene.FindByPath("UICanvases/ButtonCover")!.GetComponent<Picture>()!;

    /// <summary>
    /// The sign of X tells which way the key faces: 0.5 while closed, −0.5 once open.
    /// </summary>
    private static Vector3 ExpandKeyScale(CalculatorScreen screen) => screen.Scene.FindByPath("UICanvases/SettingButtonBlock/SettingExpandButton")!.Rect.LocalScale;

    [Fact]
    public void Expand_WidensTheThreeTwinsAndDimsTheKeys_InATwoTenthsSecondTween()
    {
        var screen = new CalculatorScreen();
        var s = CurrentScreenUISizeManager.Instance;
        // Four rows of figure keys; opening changes the strip's width and leaves this height
        // alone.
        var height = 4f * s.FigureButtonHeight;
        Assert.Equal(new Vector3(0.5f, 1.5f, 0f), ExpandKeyScale(screen));

        Expander(screen).Expand();
        // No frame has run yet, so the state and the cover must change inside Expand, before the
        // dimming can be seen.
        Assert.Equal(State.EXPANDING, SettingBlockStateManager.Instance.settingBlockState);
        Assert.True(Cover(screen).TakesTouches);

        screen.Host.Advance(0.1f);
        Assert.Equal(State.EXPANDING, SettingBlockStateManager.Instance.settingBlockState);
        // Halfway through the tween the key must still face the old way.
        Assert.Equal(new Vector3(0.5f, 1.5f, 0f), ExpandKeyScale(screen));

        screen.Host.Advance(0.1f);
        Assert.Equal(State.EXPANDED, SettingBlockStateManager.Instance.settingBlockState);
        // Three key widths for the links plus the handle, which keeps its closed width.
        var wide = (3f * s.ButtonWidth) + s.SettingBlockWidth;
        var blocks = screen.Scene.FindWithTag("SettingButtonBlock");
        Assert.Equal(3, blocks.Count);
        // Compared without a tolerance: the tween has to finish exactly on its target, not merely
        // near it.
        Assert.All(blocks, b => Assert.Equal(new Vector2(wide, height), b.Rect.SizeDelta));
        Assert.Equal(0.5f, Cover(screen).Color.A, Tolerance);

        // The key flips once the block has settled: in the frame after the state became EXPANDED.
        screen.Host.Step();
        Assert.Equal(new Vector3(-0.5f, 1.5f, 0f), ExpandKeyScale(screen));

        // Grown to the left from the screen's right edge, over the middle and right key columns.
        var strip = screen.Block("SettingButtonBlock");
        Assert.Equal(1080f, strip.Right, Tolerance);
        Assert.Equal(s.ButtonWidth, strip.X, Tolerance);
    }

    [Fact]
    public void Shrink_ReleasesTheKeysAtOnce_AndSettlesNarrow()
    {
        var screen = new CalculatorScreen();
        Expander(screen).Expand();
        // 0.25 seconds outlasts the 0.2 second tween, so Shrink starts from a settled, open strip.
        screen.Host.Advance(0.25f);

        Expander(screen).Shrink();
        Assert.Equal(State.SHRINKING, SettingBlockStateManager.Instance.settingBlockState);
        // Touches pass to the keys as soon as closing starts, while the cover is still fading.
        Assert.False(Cover(screen).TakesTouches);

        screen.Host.Advance(0.2f);
        // One frame more than the tween, since the key turns only after the state has settled.
        screen.Host.Step();
        Assert.Equal(State.DEFAULT, SettingBlockStateManager.Instance.settingBlockState);
        Assert.Equal(0f, Cover(screen).Color.A, Tolerance);
        Assert.All(screen.Scene.FindWithTag("SettingButtonBlock"), b => Assert.Equal(CurrentScreenUISizeManager.Instance.SettingBlockWidth, b.Rect.SizeDelta.X, Tolerance));
        Assert.Equal(new Vector3(0.5f, 1.5f, 0f), ExpandKeyScale(screen));
    }

    [Fact]
    public void LinkKeys_ShowAndTakeTouchesOnlyWhileTheBlockIsOpen()
    {
        var screen = new CalculatorScreen();
        var demo = screen.Key("Setting1");
        var centre = demo.ScreenRect;
        Assert.NotSame(demo, screen.Scene.HitTest(centre.CenterX, centre.CenterY));
        Assert.DoesNotContain(screen.VisibleTexts, c => c.Text == "デモ動画");

        Expander(screen).Expand();
        screen.Host.Advance(0.25f);

        // Read again, because the rectangle measured on the closed strip no longer applies once it
        // is open.
        centre = demo.ScreenRect;
        Assert.Same(demo, screen.Scene.HitTest(centre.CenterX, centre.CenterY));
        Assert.Contains("デモ動画", screen.TextsIn(screen.Cell("Setting1").ScreenRect));

        // Two rows of three, beside the handle that now leads at the left.
        var s = CurrentScreenUISizeManager.Instance;
        var strip = screen.Block("SettingButtonBlock");
        Assert.Equal(strip.X + s.SettingBlockWidth, screen.Cell("Setting1").ScreenRect.X, Tolerance);
        // Setting4 starts the second row, one operator key's height below the top of the strip.
        Assert.Equal(strip.Y + s.OperatorButtonHeight, screen.Cell("Setting4").ScreenRect.Y, 0.05f);
        Assert.Equal(1080f, screen.Cell("Setting6").ScreenRect.Right, 0.05f);
    }

    [Fact]
    public void Cover_WhileOpen_TakesTheTouchesOfTheKeysUnderIt()
    {
        var screen = new CalculatorScreen();
        // Measured once and used for both hits, as the keypad keys stay where they are. This key
        // lies left of the open strip, so the second hit finds the cover and not the strip.
        var one = screen.Key("1").ScreenRect;
        Assert.Same(screen.Key("1"), screen.Scene.HitTest(one.CenterX, one.CenterY));

        Expander(screen).Expand();
        screen.Host.Advance(0.25f);

        Assert.Equal("ButtonCover", screen.Scene.HitTest(one.CenterX, one.CenterY)!.Name);
    }
}
