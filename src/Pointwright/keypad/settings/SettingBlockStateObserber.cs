using System.Numerics;

namespace SettingButton;

/// <summary>
/// Every frame the expand key follows the block: plain while closed, mirrored left to right while
/// open, unchanged during an animation, so it flips only once the block has settled.
/// </summary>
public sealed class SettingBlockStateObserber : Behaviour
{
    public UiRect settingExpandButtonRect = null!;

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
