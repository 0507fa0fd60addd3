using System.Numerics;
using Pointwright.App.Core;

namespace Pointwright.App.Keypad.Settings;

/// <summary>
/// Widens the settings block by three key widths over the keypad, or narrows it back, in 0.2 s,
/// while a cover dims the keys under it and takes their touches. The references are set by the
/// scene data before the scene loads: the block's three rectangles (one per layer) and the cover.
/// </summary>
public sealed class SettingBlockExpander : Behaviour
{
    private const float Duration = 0.2f;
    private const float CoverAlpha = 0.5f;

    public UiRect[] settingBlocks { get; set; } = [];
    public Picture buttonCoverImage { get; set; } = null!;

    private Sequence? _animation;

    /// <summary>Opens the block; the caller has checked that it is closed.</summary>
    public void Expand()
    {
        var sizes = CurrentScreenUISizeManager.Instance;
        SettingBlockStateManager.Instance.settingBlockState = GameEnum.SettingBlockState.EXPANDING;
        buttonCoverImage.TakesTouches = true;
        Animate((3f * sizes.ButtonWidth) + sizes.SettingBlockWidth, CoverAlpha, GameEnum.SettingBlockState.EXPANDED);
    }

    /// <summary>Closes the block; the keys under the cover can be pressed again at once, while it fades.</summary>
    public void Shrink()
    {
        SettingBlockStateManager.Instance.settingBlockState = GameEnum.SettingBlockState.SHRINKING;
        buttonCoverImage.TakesTouches = false;
        Animate(CurrentScreenUISizeManager.Instance.SettingBlockWidth, 0f, GameEnum.SettingBlockState.DEFAULT);
    }

    /// <summary>
    /// Ends a running animation at once, where the block's state now says. The screen fitter calls
    /// this after a re-fit has sized the block for the new screen and recorded the animation's end
    /// state: the tweens still aim at the old screen's sizes and would pull the block back to them.
    /// </summary>
    public void Settle()
    {
        if (_animation is not { IsPlaying: true } running)
        {
            return;
        }

        running.Kill();
        _animation = null;
        var open = SettingBlockStateManager.Instance.settingBlockState == GameEnum.SettingBlockState.EXPANDED;
        buttonCoverImage.TakesTouches = open;
        buttonCoverImage.Color = buttonCoverImage.Color.WithAlpha(open ? CoverAlpha : 0f);
    }

    // The three rectangles and the cover move together; the end state hangs on the first rectangle.
    private void Animate(float width, float coverAlpha, GameEnum.SettingBlockState endState)
    {
        var first = settingBlocks[0];
        _animation = Scene.Tweens.CreateSequence()
            .Append(Tweens.Size(first, new Vector2(width, first.SizeDelta.Y), Duration)
                .OnComplete(() => SettingBlockStateManager.Instance.settingBlockState = endState))
            .Join(Tweens.Size(settingBlocks[1], new Vector2(width, settingBlocks[1].SizeDelta.Y), Duration))
            .Join(Tweens.Size(settingBlocks[2], new Vector2(width, settingBlocks[2].SizeDelta.Y), Duration))
            .Join(Tweens.Alpha(buttonCoverImage, coverAlpha, Duration));
    }
}
