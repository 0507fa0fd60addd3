/// <summary>The message line's text element. The reference is set by the scene data before the scene loads.</summary>
public sealed class MesDDisplayer : Behaviour
{
    public Label messageDisplayText = null!;

    public void DisplayText(string displayText) => messageDisplayText.Text = displayText;
}
