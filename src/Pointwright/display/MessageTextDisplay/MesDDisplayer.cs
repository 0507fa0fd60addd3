namespace Pointwright.App.Display.MessageTextDisplay;

/// <summary>The message line's text element. The reference is set by the scene data before the scene loads.</summary>
public sealed class MesDDisplayer : Behaviour
{
    public Label messageDisplayText { get; set; } = null!;

    public void DisplayText(string displayText) => messageDisplayText.Text = displayText;
}
