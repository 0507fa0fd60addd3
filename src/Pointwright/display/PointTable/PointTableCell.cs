using System.Numerics;
using Pointwright.App.Scene.Art;

namespace Pointwright.App.Display.PointTable;

/// <summary>One cell of the point table: a ground, its amounts on two lines and a corner mark. Set by the scene data.</summary>
public sealed class PointTableCell : Behaviour
{
    public Picture ground { get; set; } = null!;
    public Label upper { get; set; } = null!;
    public Label lower { get; set; } = null!;
    public Label mark { get; set; } = null!;

    // The amount keeps a fifth of the mark's size clear of it, and a twentieth of its own size
    // clear of the cell's left edge.
    private const float MarkClearance = 0.2f;
    private const float EdgeClearance = 0.05f;

    private float _width;
    private float _markSize;

    /// <summary>
    /// Writes the cell; a highlighted one is drawn in the accent, as the key that confirms a step
    /// is. A line that no hand scores (the ron of 20 fu, the tsumo of 2 han 25 fu) is drawn faint.
    /// </summary>
    public void Show(string upperText, string lowerText, string markText, Rgba groundColor, bool highlighted, Rgba upperColor, bool dimUpper = false, bool dimLower = false)
    {
        upper.Text = upperText;
        lower.Text = lowerText;
        mark.Text = markText;
        ground.Color = highlighted ? Palette.KeyConfirm : groundColor;
        upper.Color = Dimmed(highlighted ? Palette.TextOnAccent : upperColor, dimUpper, highlighted);
        lower.Color = Dimmed(highlighted ? Palette.TextOnAccent : Palette.TextSecondary, dimLower, highlighted);
        mark.Color = highlighted ? Palette.TextOnAccent : Palette.TextAccent;
        KeepTheAmountClearOfTheMark();
    }

    /// <summary>Places the cell (content pixels, y down) and sizes its lines; a pixel of the ground shows between cells.</summary>
    public void Place(RectF box, float upperFont, float lowerFont)
    {
        PointTablePlacement.Put(Owner, new RectF(box.X + 1f, box.Y + 1f, box.Width - 2f, box.Height - 2f));
        upper.FontSize = upperFont;
        lower.FontSize = lowerFont;
        _markSize = lowerFont * 0.7f;
        _width = box.Width - 2f;
        KeepTheAmountClearOfTheMark();
    }

    // On the accent a faint line keeps the accent's dark ink, only fainter.
    private static Rgba Dimmed(Rgba color, bool dim, bool onAccent) =>
        !dim ? color : onAccent ? color.WithAlpha(Palette.TextDim.A) : Palette.TextDim;

    // The mark sits in the corner over the top line: where the amount, centred on the cell, would
    // run under it (a dealer's 11600), the amount moves left just far enough to end before it. A
    // mark too long for the room the amount leaves (the English Kiriage beside 11600) is drawn
    // just small enough to fit it.
    private void KeepTheAmountClearOfTheMark()
    {
        var right = 1f;
        mark.FontSize = _markSize;
        if (mark.Text.Length > 0 && _width > 0f)
        {
            var amount = TextWidthEstimate.Of(upper.Text, upper.FontSize, upper.Bold);
            var markEnd = mark.Owner.Rect.AnchorMax.X * _width;
            var markEms = TextWidthEstimate.Of(mark.Text, 1f, mark.Bold) + MarkClearance;
            var fits = (markEnd - amount - (EdgeClearance * upper.FontSize)) / markEms;
            mark.FontSize = Math.Clamp(fits, 0f, _markSize);
            var markLeft = markEnd - (markEms * mark.FontSize);
            right = Math.Clamp(((2f * markLeft) - amount) / _width, 0.5f, 1f);
        }

        var rect = upper.Owner.Rect;
        rect.AnchorMax = new Vector2(right, rect.AnchorMax.Y);
    }
}
