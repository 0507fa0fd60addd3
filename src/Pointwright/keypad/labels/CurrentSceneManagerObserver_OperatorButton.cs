namespace OperatorButton;

/// <summary>Every frame the operator keys show the faces of the current scene.</summary>
public sealed class CurrentSceneManagerObserver_OperatorButton : Behaviour
{
    public OperatorButtonsTextSetter operatorButtonsTextSetter = null!;

    protected override void Update() => operatorButtonsTextSetter.SetButtonsText(CurrentSceneManager.Instance.CurrentScene);
}
