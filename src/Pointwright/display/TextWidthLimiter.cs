namespace Pointwright.App.Display;

/// <summary>
/// Keeps a text inside its room on its line: after the text's size has been set for the frame, a
/// text that would run past the screen's margin (a fiftieth of the width, unless set), or into the text it
/// stands beside, is drawn just small enough to fit. The longest expressions that can be typed
/// are wider than the main display on a portrait screen at the display's own size, and an
/// evaluated value (8÷3 reads 2.6666666667) or an absurd han count is wider than the room
/// between the sub display's label and its unit; three long English set names are wider than
/// the message line. A centred text, a key's label, keeps inside its
/// key: the English words for the dealer and the non-dealer are wider than the key at the size
/// of a Japanese character. The labels are set by the scene data.
/// </summary>
public sealed class TextWidthLimiter : Behaviour
{
    public Label label { get; set; } = null!;

    /// <summary>
    /// The text on the same line that this one grows towards (the han or limit name before a
    /// right-aligned value, the summary before the total), kept a margin clear; none when there is none.
    /// </summary>
    public Label? neighbour { get; set; }

    /// <summary>How far a centred text keeps clear of each side of its box (a key's face lies inside it).</summary>
    public float sideClearance { get; set; }

    /// <summary>How far the text keeps from the screen's edge, as a share of the screen's width.</summary>
    public float edgeMargin { get; set; } = 1f / 50f;

    // The size the text has when it fits: the one last set by another component (the layout, or
    // the display's per-frame size), so that a text that fits again gets its own size back.
    private float _ownSize;
    private float _lastSet = float.NaN;

    protected override void Update()
    {
        if (label.FontSize != _lastSet)
        {
            _ownSize = label.FontSize;
        }

        var margin = Scene.ScreenWidth * edgeMargin;
        var box = label.Owner.ScreenRect;
        var room = label.Alignment.Cell().Column switch
        {
            2 => box.Right - LeftBound(margin),
            1 => box.Width - (2f * sideClearance),
            _ => RightBound(margin) - box.X,
        };
        var width = TextWidthEstimate.OfWidestLine(label.Text, _ownSize, label.Bold);
        label.FontSize = width > room && room > 0f ? _ownSize * (room / width) : _ownSize;
        _lastSet = label.FontSize;
    }

    private float LeftBound(float margin) =>
        neighbour is { Text.Length: > 0 } n ? MathF.Max(margin, Ink(n).Right + margin) : margin;

    private float RightBound(float margin) =>
        neighbour is { Text.Length: > 0 } n ? MathF.Min(Scene.ScreenWidth - margin, Ink(n).X - margin) : Scene.ScreenWidth - margin;

    // Where a label's widest line is drawn across its box, by its alignment.
    private static RectF Ink(Label text)
    {
        var box = text.Owner.ScreenRect;
        var width = TextWidthEstimate.OfWidestLine(text.Text, text.FontSize, text.Bold);
        return new RectF(box.X + ((box.Width - width) * text.Alignment.Cell().Column * 0.5f), box.Y, width, box.Height);
    }
}
