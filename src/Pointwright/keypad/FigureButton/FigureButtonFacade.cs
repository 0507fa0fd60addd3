using Pointwright.App.Core;
using Pointwright.App.Effects.GameEffect;

namespace Pointwright.App.Keypad.FigureButton;

/// <summary>What the figure keys' touches do: effects, and one key press for the receiver.</summary>
public sealed class FigureButtonFacade : Behaviour
{
    // Scene-set: the scene data wires them before the scene loads.
    public GameEffectFacade gameEffectFacade { get; set; } = null!;

    public UserInputReceiver userInputReceiver { get; set; } = null!;

    public void OnPointerClick(GameEnum.FigureButton figureButton, SceneObject originObject)
    {
        gameEffectFacade.GenerateClickEffect(originObject);
        userInputReceiver.Receive(figureButton);
    }

    public void OnLongPressed(GameEnum.FigureButton figureButton, SceneObject originObject) =>
        gameEffectFacade.GenerateLongPressedEffect(originObject);

    public void OnPointerUp(GameEnum.FigureButton figureButton, SceneObject originObject)
    {
        gameEffectFacade.DeleteLongPressedEffect(originObject);
        userInputReceiver.Receive(figureButton);
    }
}
