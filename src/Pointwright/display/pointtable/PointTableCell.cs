namespace PointTable;

/// <summary>One cell of the point table: a ground, its amounts on two lines and a corner mark. Set by the scene data.</summary>
public sealed class PointTableCell : Behaviour
{
    public Picture ground = null!;
    public Label upper = null!;
    public Label lower = null!;
    public Label mark = null!;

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
    }

    /// <summary>Places the cell (content pixels, y down) and sizes its lines; a pixel of the ground shows between cells.</summary>
    public void Place(RectF box, float upperFont, float lowerFont)
    {
        PointTablePlacement.Put(Owner, new RectF(box.X + 1f, box.Y + 1f, box.Width - 2f, box.Height - 2f));
        upper.FontSize = upperFont;
        lower.FontSize = lowerFont;
        mark.FontSize = lowerFont * 0.7f;
    }
}
