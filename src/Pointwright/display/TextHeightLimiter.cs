namespace Pointwright.App.Display;

/// <summary>
/// Keeps the lines of a text clear of the text at the foot of its panel. A summary of three lines
/// (the English han and fu, winner and limit name) reaches the foot of the main display, where the
/// table's counters are written while either is not 0: there it moves up into the room above them,
/// and is drawn smaller only where that room is too low for its lines. Otherwise it keeps the size
/// and the place the layout gives it. The labels are set by the scene data.
/// </summary>
public sealed class TextHeightLimiter : Behaviour
{
    /// <summary>How far apart the lines of a text are drawn, in font sizes (the Japanese fonts' height from ascender to descender).</summary>
    public const float LinePitch = 1.45f;

    public Label label { get; set; } = null!;

    /// <summary>The text at the foot of the panel, on a line of its own.</summary>
    public Label foot { get; set; } = null!;

    /// <summary>The gap kept to the foot's text and to the panel's top, as a share of the panel's height.</summary>
    public float clearance { get; set; } = 0.02f;

    // The size and height the text has where it fits: the ones last set by another component.
    private readonly OwnLabelPlacement _own = new();

    protected override void Update()
    {
        _own.Read(label);
        var (size, y) = Fitted();
        _own.Apply(label, size, y);
    }

    /// <summary>The height of a text's lines as drawn: one font size for a line, a line pitch more for each further one.</summary>
    public static float InkHeight(string text, float fontSize)
    {
        var lines = 0;
        foreach (var _ in text.AsSpan().EnumerateLines())
        {
            lines++;
        }

        return lines == 0 ? 0f : fontSize * (1f + ((lines - 1) * LinePitch));
    }

    private (float Size, float Y) Fitted()
    {
        var panel = label.Owner.Parent?.ScreenRect ?? label.Owner.ScreenRect;
        var gap = panel.Height * clearance;
        var box = label.Owner.ScreenRect;

        // Screen y grows downwards, the anchored position's upwards.
        var ownCentre = box.CenterY + label.Rect.AnchoredPosition.Y - _own.Y;
        var height = InkHeight(label.Text, _own.Size);
        var width = TextWidthEstimate.OfWidestLine(label.Text, _own.Size, label.Bold);
        var left = box.X + ((box.Width - width) * label.Alignment.Cell().Column * 0.5f);
        var ink = new RectF(left, ownCentre - (height / 2f) - gap, width, height + (2f * gap));
        if (foot.Text.Length == 0 || height == 0f || !ink.Overlaps(FootInk()))
        {
            return (_own.Size, _own.Y);
        }

        // The room between the panel's top and the foot's text, less the gaps.
        var top = panel.Y + gap;
        var bottom = FootInk().Y - gap;
        var size = height <= bottom - top ? _own.Size : _own.Size * MathF.Max(0f, bottom - top) / height;
        var half = InkHeight(label.Text, size) / 2f;
        var centre = Math.Clamp(ownCentre, top + half, MathF.Max(top + half, bottom - half));
        return (size, _own.Y + (ownCentre - centre));
    }

    // Where the foot's one line is drawn: across its box by its alignment, in the middle of its height.
    private RectF FootInk()
    {
        var box = foot.Owner.ScreenRect;
        var width = TextWidthEstimate.OfWidestLine(foot.Text, foot.FontSize, foot.Bold);
        return new RectF(box.X + ((box.Width - width) * foot.Alignment.Cell().Column * 0.5f), box.CenterY - (foot.FontSize / 2f), width, foot.FontSize);
    }
}
