using Pointwright.App.Core;
using Pointwright.App.Effects.GameEffect;

namespace Pointwright.App.Keypad.SettingButton;

/// <summary>What the table-companion keys do: the effects of any key, then one press for the receiver.</summary>
public sealed class CompanionButtonFacade : Behaviour
{
    // Scene-set: the scene data wires them before the scene loads.
    public GameEffectFacade gameEffectFacade { get; set; } = null!;

    public UserInputReceiver userInputReceiver { get; set; } = null!;

    public void OnPointerClick(GameEnum.CompanionButton companionButton, SceneObject originObject)
    {
        gameEffectFacade.GenerateClickEffect(originObject);
        userInputReceiver.Receive(companionButton);
    }

    public void OnLongPressed(SceneObject originObject) => gameEffectFacade.GenerateLongPressedEffect(originObject);

    public void OnPointerUp(GameEnum.CompanionButton companionButton, SceneObject originObject)
    {
        gameEffectFacade.DeleteLongPressedEffect(originObject);
        userInputReceiver.Receive(companionButton);
    }
}
