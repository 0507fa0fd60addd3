/*
 * Turns the touches SettingButtonEvent forwards into effects and input: a click either toggles the
 * block through the expander or goes to the receiver, while a long press shows its effect first
 * and reaches the receiver only on release.
 */
using Pointwright.App.Core;
using Pointwright.App.Effects.GameEffect;
using Pointwright.App.Keypad.Settings;

namespace Pointwright.App.Keypad.SettingButton;

/// <summary>What the settings block's keys do: the toggle key opens and closes the block, the others are links.</summary>
public sealed class SettingButtonFacade : Behaviour
{
    // Scene-set: the scene data wires them before the scene loads.
    public GameEffectFacade gameEffectFacade { get; set; } = null!;

    public SettingBlockExpander settingBlockExpander { get; set; } = null!;

    public UserInputReceiver userInputReceiver { get; set; } = null!;

    public void OnPointerClick(GameEnum.SettingButton settingButton, SceneObject originObject)
    {
        if (settingButton == GameEnum.SettingButton.BACKGROUND)
        {
            // Every state but DEFAULT leads to Shrink; SettingButtonEvent refuses clicks while
            // IsAnimation() holds, so a half-moved block is not turned round here.
            if (SettingBlockStateManager.Instance.settingBlockState == GameEnum.SettingBlockState.DEFAULT)
            {
                settingBlockExpander.Expand();
            }
            else
            {
                settingBlockExpander.Shrink();
            }

            // The toggle ends here, without a click effect or a call to the receiver.
            return;
        }

        gameEffectFacade.GenerateClickEffect(originObject);
        userInputReceiver.Receive(settingButton);
    }

    public void OnLongPressed(GameEnum.SettingButton settingButton, SceneObject originObject) =>
        gameEffectFacade.GenerateLongPressedEffect(originObject);

    public void OnPointerUp(GameEnum.SettingButton settingButton, SceneObject originObject)
    {
        // Takes away the effect OnLongPressed began on the same key object, then delivers the
        // press held back until now.
        gameEffectFacade.DeleteLongPressedEffect(originObject);
        userInputReceiver.Receive(settingButton);
    }
}
