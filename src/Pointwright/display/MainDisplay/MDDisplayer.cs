namespace Pointwright.App.Display.MainDisplay;

/// <summary>
/// The main display's three texts: the main text, its unit label and the result summary. The
/// references are set by the scene data before the scene loads.
/// </summary>
public sealed class MDDisplayer : Behaviour
{
    public Label mainDisplayText { get; set; } = null!;
    public Label mainDisplaySupportText { get; set; } = null!;
    public Label mainDisplayResultSupportText { get; set; } = null!;

    public void DisplayText(string displayText) => mainDisplayText.Text = displayText;

    public void DisplaySupportText(string txt) => mainDisplaySupportText.Text = txt;

    public void DisplayResultSupportText(string resultSupportText) => mainDisplayResultSupportText.Text = resultSupportText;

    /// <summary>The main text's size only; the label and the summary are sized by the layout.</summary>
    public void SetFontSize(int fontSize) => mainDisplayText.FontSize = fontSize;
}
