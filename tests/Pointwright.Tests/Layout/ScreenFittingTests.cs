/*
 * Checks the sizes and positions that the fitting step computes from the screen's width and
 * height. Each test builds a CalculatorScreen, reads the results from the
 * CurrentScreenUISizeManager singleton and compares them with fixed numbers or with the rectangles
 * of laid-out keys and blocks. Tests that change the screen size or banner height must step the
 * host afterwards, because the refit happens in a frame and not in the setter. Building a screen
 * has to come before reading the singletons.
 */
using System.Numerics;
using Pointwright.App.Core;
using Pointwright.Tests.Support;

namespace Pointwright.Tests.Layout;

public sealed class ScreenFittingTests
{
    private const float Tolerance = 0.01f;

    /// <summary>
    /// The expected heights are shares of 1920: 5% for the message, 16% for the main display and
    /// 12% for the sub display, 633.6 together. The remaining 1286.4 gives four figure rows of
    /// 321.6 or five operator rows of 257.28. Across, the settings strip takes 7% of 1080, which is
    /// 75.6, and the other 1004.4 is split into four columns of 251.1.
    /// </summary>
    [Fact]
    public void Fit_OnAFullHdPortraitScreen_ComputesEverySize()
    {
        var screen = new CalculatorScreen(1080f, 1920f);
        var s = CurrentScreenUISizeManager.Instance;

        Assert.Equal(1920f, s.CurrentScreenHeight);
        Assert.Equal(1080f, s.CurrentScreenWidth);
        Assert.Equal(96f, s.MessageDisplayHeight, Tolerance);
        Assert.Equal(307.2f, s.MainDisplayHeight, Tolerance);
        Assert.Equal(230.4f, s.SubDisplayHeight, Tolerance);
        Assert.Equal(321.6f, s.FigureButtonHeight, Tolerance);
        Assert.Equal(251.1f, s.ButtonWidth, Tolerance);
        Assert.Equal(257.28f, s.OperatorButtonHeight, Tolerance);
        Assert.Equal(77, s.OperatorButtonFontSize_Big);
        Assert.Equal(38, s.OperatorButtonFontSize_Small);
        Assert.Equal(184, s.MainDisplayFontSize);
        Assert.Equal(75.6f, s.SettingBlockWidth, Tolerance);

        // Key "5" is index 4: the middle column of the second row, below the keypad's top at -633.6.
        var five = screen.Cell("5").Rect;
        // Y runs negative downwards, so one row below the keypad's top is -633.6 - 321.6 = -955.2.
        Assert.Equal(251.1f, five.LocalPosition.X, Tolerance);
        Assert.Equal(-955.2f, five.LocalPosition.Y, Tolerance);
        Assert.Equal(new Vector2(251.1f, 321.6f), five.SizeDelta);
    }

    /// <summary>
    /// A second size shows that the numbers scale with the screen: 67% of 1280 is 857.6, a quarter
    /// of which is 214.4 and a fifth 171.52.
    /// </summary>
    [Fact]
    public void Fit_OnA720pPortraitScreen_ComputesTheKeySizes()
    {
        _ = new CalculatorScreen(720f, 1280f);
        var s = CurrentScreenUISizeManager.Instance;

        Assert.Equal(214.4f, s.FigureButtonHeight, Tolerance);
        Assert.Equal(167.4f, s.ButtonWidth, Tolerance);
        Assert.Equal(171.52f, s.OperatorButtonHeight, Tolerance);
        Assert.Equal(122, s.MainDisplayFontSize);
        Assert.Equal(51, s.OperatorButtonFontSize_Big);
    }

    /// <summary>
    /// The banner only takes height: 1920 - 168 leaves 1752, and 67% of that over four rows is
    /// 293.46. Widths still come from 1080, so they match the screen without a banner.
    /// </summary>
    [Fact]
    public void Fit_WithABanner_LaysTheScreenOutAboveIt_AndKeepsTheWidths()
    {
        var screen = new CalculatorScreen(1080f, 1920f);
        var s = CurrentScreenUISizeManager.Instance;
        s.BannerAdHeight = 168f;
        screen.Host.Step();

        Assert.Equal(1752f, s.CurrentScreenHeight);
        Assert.Equal(293.46f, s.FigureButtonHeight, Tolerance);
        Assert.Equal(251.1f, s.ButtonWidth, Tolerance);
        Assert.Equal(75.6f, s.SettingBlockWidth, Tolerance);
        Assert.Equal(168f, screen.Block("AdBackRect").Height, Tolerance);
        Assert.Equal(1920f - 168f, screen.Block("AdBackRect").Y, Tolerance);
    }

    /// <summary>
    /// A refit in mid-animation must not leave a half-open width. The state is assigned directly,
    /// then one step after the resize has to give the final width and settle the state, so
    /// EXPANDING becomes EXPANDED and SHRINKING becomes DEFAULT.
    /// </summary>
    [Theory]
    [InlineData(GameEnum.SettingBlockState.EXPANDING, true, GameEnum.SettingBlockState.EXPANDED)]
    [InlineData(GameEnum.SettingBlockState.EXPANDED, true, GameEnum.SettingBlockState.EXPANDED)]
    [InlineData(GameEnum.SettingBlockState.SHRINKING, false, GameEnum.SettingBlockState.DEFAULT)]
    [InlineData(GameEnum.SettingBlockState.DEFAULT, false, GameEnum.SettingBlockState.DEFAULT)]
    public void Fit_DuringTheSettingsAnimation_SizesTheBlockForItsEnd(GameEnum.SettingBlockState state, bool wide, GameEnum.SettingBlockState after)
    {
        var screen = new CalculatorScreen(1080f, 1920f);
        SettingBlockStateManager.Instance.settingBlockState = state;
        screen.Host.SetScreenSize(720f, 1280f);
        screen.Host.Step();

        var s = CurrentScreenUISizeManager.Instance;
        // At 720 wide the open block is 3 × 167.4 + 50.4 = 552.6, covering three key columns as
        // well as its own strip; closed, it is 50.4.
        var width = wide ? (3f * s.ButtonWidth) + s.SettingBlockWidth : s.SettingBlockWidth;
        foreach (var block in screen.Scene.FindWithTag("SettingButtonBlock"))
        {
            Assert.Equal(width, block.Rect.SizeDelta.X, Tolerance);
            Assert.Equal(4f * s.FigureButtonHeight, block.Rect.SizeDelta.Y, Tolerance);
        }

        Assert.Equal(after, SettingBlockStateManager.Instance.settingBlockState);
    }

    [Fact]
    public void RefitCheck_RunsOnlyInTheFrameThatSeesANewSize()
    {
        var screen = new CalculatorScreen(1080f, 1920f);
        var seven = screen.Cell("7").Rect;

        // Nothing lays the key out again while the screen keeps its size, so a stray change stays.
        seven.SizeDelta = new Vector2(1f, 1f);
        screen.Host.Frames(3);
        Assert.Equal(new Vector2(1f, 1f), seven.SizeDelta);

        screen.Host.SetScreenSize(1920f, 1080f);
        screen.Host.Step();
        var s = CurrentScreenUISizeManager.Instance;
        Assert.Equal(1920f, s.CurrentScreenWidth);
        Assert.Equal(new Vector2(s.ButtonWidth, s.FigureButtonHeight), seven.SizeDelta);
    }

    /// <summary>
    /// On the tall screen the key width is the smaller, 251.1 against 257.28, so the label size is
    /// 50.22. The wide screen has low rows, which puts the height in charge.
    /// </summary>
    [Theory]
    [InlineData(1080f, 1920f)]
    [InlineData(1280f, 720f)]
    public void SettingKeys_SizeTheirLabelsByTheSmallerOfKeyWidthAndHeight(float width, float height)
    {
        var screen = new CalculatorScreen(width, height);
        var s = CurrentScreenUISizeManager.Instance;
        var smaller = MathF.Min(s.ButtonWidth, s.OperatorButtonHeight);
        var cell = screen.Cell("Setting1");

        Assert.Equal(smaller * 0.2f, cell.FindChild("SettingButtonText")!.GetComponent<Label>()!.FontSize, Tolerance);
        Assert.Equal(new Vector2(smaller * 0.5f, smaller * 0.5f), cell.FindChild("SettingButtonImage")!.Rect.SizeDelta);
    }

    [Fact]
    public void FigureKeys_FormTheGridAndTheOperatorsTheFourthColumn_WithTwinsOnTheSameRectangles()
    {
        var screen = new CalculatorScreen(1080f, 1920f);
        var s = CurrentScreenUISizeManager.Instance;
        var ids = GameConfig.Instance.FigureButtonsIdentifierArray;
        var top = s.MessageDisplayHeight + s.MainDisplayHeight + s.SubDisplayHeight;
        // Identifiers run row by row, three to a row: index 4 gives column 4 % 3 = 1 and row 4 / 3
        // = 1.
        for (var i = 0; i < ids.Length; i++)
        {
            var rect = screen.Cell(ids[i]).ScreenRect;
            Assert.Equal(s.ButtonWidth * (i % 3), rect.X, Tolerance);
            Assert.Equal(top + (s.FigureButtonHeight * (i / 3)), rect.Y, 0.05f);
            // The effect layer holds a second cell for each key; it must match exactly, or effects
            // would appear beside the key they belong to.
            Assert.Equal(rect, screen.Cell(ids[i], CalculatorScreen.EffectLayer).ScreenRect);
        }

        var operators = GameConfig.Instance.OperatorButtonsIdentifierArray;
        for (var j = 0; j < operators.Length; j++)
        {
            var rect = screen.Cell(operators[j]).ScreenRect;
            Assert.Equal(3f * s.ButtonWidth, rect.X, Tolerance);
            Assert.Equal(top + (s.OperatorButtonHeight * j), rect.Y, 0.05f);
            Assert.Equal(rect, screen.Cell(operators[j], CalculatorScreen.EffectLayer).ScreenRect);
        }

        // The collapsed settings strip fills what is left of the width, beside the operators.
        var strip = screen.Block("SettingButtonBlock");
        Assert.Equal(4f * s.ButtonWidth, strip.X, Tolerance);
        Assert.Equal(1080f, strip.Right, Tolerance);
        Assert.Equal(top, strip.Y, 0.05f);
    }
}
