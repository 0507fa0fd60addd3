namespace Pointwright.App.Core.Texts;

/// <summary>
/// Writes a label that never changes (a link key's name, the privacy-policy link) when the scene
/// starts, in the language the scene chose as it loaded. The label and its text are set by the scene data.
/// </summary>
public sealed class FixedTextSetter : Behaviour
{
    public Label label { get; set; } = null!;
    public TextKey text { get; set; }

    protected override void Start() => label.Text = GameTexts.Instance.Text(text);
}
