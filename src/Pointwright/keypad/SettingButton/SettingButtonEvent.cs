using Pointwright.App.Core;
using Pointwright.App.Keypad.Press;

namespace Pointwright.App.Keypad.SettingButton;

/// <summary>The press machine of one key of the settings block.</summary>
public sealed class SettingButtonEvent : KeyPressMachine
{
    public GameEnum.SettingButton settingButton { get; set; }

    // Scene-set: the scene data wires it before the scene loads.
    public SettingButtonFacade settingButtonFacade { get; set; } = null!;

    // While the block widens or narrows its keys are moving under the finger: a tap then is dropped.
    protected override bool TakesClick() => !SettingBlockStateManager.Instance.IsAnimation();

    protected override void Clicked() => settingButtonFacade.OnPointerClick(settingButton, Owner);

    protected override void LongPressed() => settingButtonFacade.OnLongPressed(settingButton, Owner);

    protected override void ReleasedAfterLongPress() => settingButtonFacade.OnPointerUp(settingButton, Owner);
}
