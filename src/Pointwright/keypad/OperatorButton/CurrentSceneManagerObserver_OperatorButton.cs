using Pointwright.App.Core;

namespace Pointwright.App.Keypad.OperatorButton;

/// <summary>Every frame the operator keys show the faces of the current scene.</summary>
public sealed class CurrentSceneManagerObserver_OperatorButton : Behaviour
{
    public OperatorButtonsTextSetter operatorButtonsTextSetter { get; set; } = null!;

    protected override void Update() => operatorButtonsTextSetter.SetButtonsText(CurrentSceneManager.Instance.CurrentScene);
}
