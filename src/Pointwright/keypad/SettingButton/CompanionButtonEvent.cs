using Pointwright.App.Core;
using Pointwright.App.Keypad.Press;

namespace Pointwright.App.Keypad.SettingButton;

/// <summary>The press machine of one table-companion key in the settings block.</summary>
public sealed class CompanionButtonEvent : KeyPressMachine
{
    public GameEnum.CompanionButton companionButton { get; set; }

    // Scene-set: the scene data wires it before the scene loads.
    public CompanionButtonFacade companionButtonFacade { get; set; } = null!;

    // The keys sit in the settings block: while it widens or narrows they move under the finger.
    protected override bool TakesClick() => !SettingBlockStateManager.Instance.IsAnimation();

    protected override void Clicked() => companionButtonFacade.OnPointerClick(companionButton, Owner);

    protected override void LongPressed() => companionButtonFacade.OnLongPressed(Owner);

    protected override void ReleasedAfterLongPress() => companionButtonFacade.OnPointerUp(companionButton, Owner);
}
