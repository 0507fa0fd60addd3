using System.Numerics;
using Pointwright.App.Core;

namespace Pointwright.App.Layout;

public sealed partial class UIInitialFitter
{
    /// <summary>The figures of one fit, in screen pixels with y up (positions below the top are negative).</summary>
    private readonly record struct Metrics(float W, float H, float Hm, float Hmain, float Hsub, float Hf, float Bw, float Ho)
    {
        /// <summary>The top of the keypad.</summary>
        public float Y0 => -(Hsub + (Hmain + Hm));
    }

    private Metrics ComputeSizes()
    {
        var config = GameConfig.Instance;
        var sizes = CurrentScreenUISizeManager.Instance;
        var h = Scene.ScreenHeight - sizes.BannerAdHeight;
        var w = Scene.ScreenWidth;
        sizes.CurrentScreenHeight = h;
        sizes.CurrentScreenWidth = w;

        var hm = h * config.MessageDisplayHeightRatio;
        var hmain = h * config.MainDisplayHeightRatio;
        var hsub = h * config.SubDisplayHeightRatio;
        sizes.MessageDisplayHeight = hm;
        sizes.MainDisplayHeight = hmain;
        sizes.SubDisplayHeight = hsub;

        var keypad = ((h - hmain) - hsub) - hm;
        var hf = keypad * 0.25f;
        var bw = w * config.ButtonWidthRatio;
        var ho = keypad / 5f;
        sizes.FigureButtonHeight = hf;
        sizes.ButtonWidth = bw;
        sizes.OperatorButtonHeight = ho;

        sizes.OperatorButtonFontSize_Big = (int)(ho * 0.3);
        sizes.OperatorButtonFontSize_Small = (int)(ho * 0.15);
        return new Metrics(w, h, hm, hmain, hsub, hf, bw, ho);
    }

    private void FitBlocks(Metrics m)
    {
        var config = GameConfig.Instance;
        var sizes = CurrentScreenUISizeManager.Instance;
        SetUI("MessageDisplayBlock", new Vector2(m.W, m.Hm), Vector2.Zero);
        SetUI("MainDisplayBlock", new Vector2(m.W, m.Hmain), new Vector2(0f, -m.Hm));
        SetUI("SubDisplayBlock", new Vector2(m.W, m.Hsub), new Vector2(0f, -(m.Hmain + m.Hm)));

        var figures = config.FigureButtonsIdentifierArray;
        for (var i = 0; i < figures.Length; i++)
        {
            SetUI("FigureButtonBlock", figures[i], new Vector2(m.Bw, m.Hf), new Vector2(m.Bw * (i % 3), m.Y0 - (m.Hf * (i / 3))));
        }

        var operators = config.OperatorButtonsIdentifierArray;
        for (var j = 0; j < operators.Length; j++)
        {
            SetUI("OperatorButtonBlock", operators[j], new Vector2(m.Bw, m.Ho), new Vector2(3f * m.Bw, m.Y0 - (m.Ho * j)));
        }

        var s = m.W - (m.Bw * 4f);
        sizes.SettingBlockWidth = s;
        FitSettingBlock(m, s);

        var settings = config.SettingButtonsIdentifierArray;
        for (var k = 0; k < settings.Length; k++)
        {
            SetUIAnchoredPosition("SettingButton", settings[k], new Vector2(m.Bw, m.Ho), new Vector2(s + (m.Bw * (k % 3)), -(m.Ho * (k / 3))));
        }

        SetUI("FigureBlocksBackground", new Vector2(m.Bw * 3f, m.Hf * 4f), new Vector2(0f, m.Y0));
        SetUI("OperatorBlocksBackground", new Vector2(m.Bw, m.Hf * 4f), new Vector2(m.Bw * 3f, m.Y0));
    }

    // A fit during the block's animation sizes it for the end of that animation, records that end
    // and ends the animation there: its tweens aim at the old screen's sizes, so left to run they
    // would leave the block at the old width and height, with the link keys cut off by its edge.
    private void FitSettingBlock(Metrics m, float s)
    {
        var state = SettingBlockStateManager.Instance;
        var open = state.settingBlockState is GameEnum.SettingBlockState.EXPANDING or GameEnum.SettingBlockState.EXPANDED;
        var width = open ? (m.Bw * 3f) + s : s;
        SetUI("SettingButtonBlock", new Vector2(width, m.Hf * 4f), new Vector2(m.Bw * 4f, m.Y0));
        state.settingBlockState = open ? GameEnum.SettingBlockState.EXPANDED : GameEnum.SettingBlockState.DEFAULT;
        settingBlockExpander.Settle();
    }
}
