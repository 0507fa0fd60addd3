using Pointwright.App.Core;

namespace Pointwright.App.Keypad.FigureButton;

/// <summary>Every frame the figure keys show the faces of the current scene.</summary>
public sealed class CurrentSceneManagerObserver_FigureButton : Behaviour
{
    public FigureButtonsTextSetter figureButtonsTextSetter { get; set; } = null!;

    protected override void Update() => figureButtonsTextSetter.SetButtonsTextImage(CurrentSceneManager.Instance.CurrentScene);
}
