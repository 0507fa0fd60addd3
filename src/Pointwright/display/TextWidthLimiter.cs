/// <summary>
/// Keeps a right-aligned text inside its panel: after the text's size has been set for the frame,
/// a line that would run past the panel's left margin (a fiftieth of the screen width) is drawn
/// just small enough to fit. The longest expressions that can be typed are wider than the main
/// display on a portrait screen at the display's own size. The label is set by the scene data.
/// </summary>
public sealed class TextWidthLimiter : Behaviour
{
    public Label label = null!;

    protected override void Update()
    {
        var room = label.Owner.ScreenRect.Right - (Scene.ScreenWidth / 50f);
        var width = TextWidthEstimate.Of(label.Text, label.FontSize);
        if (width > room && room > 0f)
        {
            label.FontSize *= room / width;
        }
    }
}
