namespace MessageTextDisplay;

/// <summary>Every frame the message for the current state is generated into the holder.</summary>
public sealed class MainSubManagerObserver_MessageDisplay : Behaviour
{
    public MessageDisplayTextGenerator messageDisplayTextGenerator = null!;

    protected override void Update() =>
        MessageDisplayTextManager.Instance.DisplayText = messageDisplayTextGenerator.Generate(
            CurrentSceneManager.Instance.CurrentScene,
            MainDisplayTextManager.Instance.DisplayText,
            SubDisplayTextManager.Instance.DisplayText);
}
