using Pointwright.App.Core;
using Pointwright.App.Keypad.Press;

namespace Pointwright.App.Keypad.OperatorButton;

/// <summary>The press machine of one operator key; the facade also hears its pointer down, for the restart.</summary>
public sealed class OperatorButtonEvent : KeyPressMachine
{
    public GameEnum.OperatorButton operatorButton { get; set; }

    // Scene-set: the scene data wires it before the scene loads.
    public OperatorButtonFacade operatorButtonFacade { get; set; } = null!;

    protected override void WentDown()
    {
        if (CurrentSceneManager.Instance.CurrentScene == GameEnum.GameScene.SHOW_RESULT)
        {
            operatorButtonFacade.OnPointerDown(operatorButton, Owner);
        }
    }

    protected override void Clicked() => operatorButtonFacade.OnPointerClick(operatorButton, Owner);

    protected override void LongPressed() => operatorButtonFacade.OnLongPressed(operatorButton, Owner);

    protected override void ReleasedAfterLongPress() => operatorButtonFacade.OnPointerUp(operatorButton, Owner);
}
