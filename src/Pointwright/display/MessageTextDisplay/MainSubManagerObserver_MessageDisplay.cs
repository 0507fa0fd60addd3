using Pointwright.App.Core;

namespace Pointwright.App.Display.MessageTextDisplay;

/// <summary>Every frame the message for the current state is generated into the holder.</summary>
public sealed class MainSubManagerObserver_MessageDisplay : Behaviour
{
    public MessageDisplayTextGenerator messageDisplayTextGenerator { get; set; } = null!;

    protected override void Update() =>
        MessageDisplayTextManager.Instance.DisplayText = messageDisplayTextGenerator.Generate(
            CurrentSceneManager.Instance.CurrentScene,
            MainDisplayTextManager.Instance.DisplayText,
            SubDisplayTextManager.Instance.DisplayText);
}
