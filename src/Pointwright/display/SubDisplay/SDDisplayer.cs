namespace Pointwright.App.Display.SubDisplay;

/// <summary>
/// The sub display's four texts: the value, the text read before it (han or limit name), its unit
/// and the payment split. The references are set by the scene data before the scene loads.
/// </summary>
public sealed class SDDisplayer : Behaviour
{
    public Label subDisplayText { get; set; } = null!;
    public Label subDisplaySupport1Text { get; set; } = null!;
    public Label subDisplaySupport2Text { get; set; } = null!;
    public Label subDisplayResultSupportText { get; set; } = null!;

    public void DisplayText(string displayText) => subDisplayText.Text = displayText;

    public void DisplaySupport1Text(string txt) => subDisplaySupport1Text.Text = txt;

    public void DisplaySupport2Text(string txt) => subDisplaySupport2Text.Text = txt;

    public void DisplayResultSupportText(string txt) => subDisplayResultSupportText.Text = txt;
}
