using System.Numerics;
using Pointwright.App.Core;

namespace Pointwright.App.Keypad.SettingButton;

/// <summary>
/// Every frame the expand key follows the block: plain while closed, mirrored left to right while
/// open, unchanged during an animation, so it flips only once the block has settled.
/// </summary>
public sealed class SettingBlockStateObserber : Behaviour
{
    public UiRect settingExpandButtonRect { get; set; } = null!;

    protected override void Update()
    {
        switch (SettingBlockStateManager.Instance.settingBlockState)
        {
            case GameEnum.SettingBlockState.DEFAULT:
                settingExpandButtonRect.LocalScale = new Vector3(0.5f, 1.5f, 0f);
                break;
            case GameEnum.SettingBlockState.EXPANDED:
                settingExpandButtonRect.LocalScale = new Vector3(-0.5f, 1.5f, 0f);
                break;
        }
    }
}
