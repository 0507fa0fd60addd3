using System.Numerics;

namespace PointTable;

/// <summary>One cell of the point table: a ground, its amounts on two lines and a corner mark. Set by the scene data.</summary>
public sealed class PointTableCell : Behaviour
{
    public Picture ground = null!;
    public Label upper = null!;
    public Label lower = null!;
    public Label mark = null!;

    // The amount keeps a fifth of the mark's size clear of it.
    private const float MarkClearance = 0.2f;

    private float _width;

    /// <summary>Writes the cell; a highlighted one is drawn in the accent, as the key that confirms a step is.</summary>
    public void Show(string upperText, string lowerText, string markText, Rgba groundColor, bool highlighted, Rgba upperColor)
    {
        upper.Text = upperText;
        lower.Text = lowerText;
        mark.Text = markText;
        ground.Color = highlighted ? Palette.KeyConfirm : groundColor;
        upper.Color = highlighted ? Palette.TextOnAccent : upperColor;
        lower.Color = highlighted ? Palette.TextOnAccent : Palette.TextSecondary;
        mark.Color = highlighted ? Palette.TextOnAccent : Palette.TextAccent;
        KeepTheAmountClearOfTheMark();
    }

    /// <summary>Places the cell (content pixels, y down) and sizes its lines; a pixel of the ground shows between cells.</summary>
    public void Place(RectF box, float upperFont, float lowerFont)
    {
        PointTablePlacement.Put(Owner, new RectF(box.X + 1f, box.Y + 1f, box.Width - 2f, box.Height - 2f));
        upper.FontSize = upperFont;
        lower.FontSize = lowerFont;
        mark.FontSize = lowerFont * 0.7f;
        _width = box.Width - 2f;
        KeepTheAmountClearOfTheMark();
    }

    // The mark sits in the corner over the top line: where the amount, centred on the cell, would
    // run under it (a dealer's 11600), the amount moves left just far enough to end before it.
    private void KeepTheAmountClearOfTheMark()
    {
        var right = 1f;
        if (mark.Text.Length > 0 && _width > 0f)
        {
            var markLeft = (mark.Owner.Rect.AnchorMax.X * _width) - TextWidthEstimate.Of(mark.Text, mark.FontSize, mark.Bold) - (MarkClearance * mark.FontSize);
            var amount = TextWidthEstimate.Of(upper.Text, upper.FontSize, upper.Bold);
            right = Math.Clamp(((2f * markLeft) - amount) / _width, 0.5f, 1f);
        }

        var rect = upper.Owner.Rect;
        rect.AnchorMax = new Vector2(right, rect.AnchorMax.Y);
    }
}
