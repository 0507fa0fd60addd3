using System.Numerics;
using Pointwright.Runtime;

namespace Pointwright.Desktop.Ads;

/// <summary>
/// Keeps the house advert's sizes in step with the window: text sizes, the icons' squares, the
/// corners and the close button follow the card and the screen in every frame, so a resize while
/// the advert is open lays it out again.
/// </summary>
internal sealed class HouseAdvertView : Behaviour
{
    public Picture card = null!;
    public Label badge = null!;
    public Label title = null!;
    public Column[] columns = [];
    public Picture close = null!;
    public Label closeMark = null!;

    /// <summary>One sibling app: its icon, name, line of text and store button.</summary>
    internal sealed record Column(Picture Icon, Label Name, Label Blurb, Picture Button, Label ButtonLabel);

    protected override void Update()
    {
        var cardSize = card.Rect.Size;
        var unit = MathF.Min(cardSize.X, cardSize.Y);
        card.CornerRadius = unit * 0.04f;
        badge.FontSize = unit * 0.045f;
        title.FontSize = MathF.Min(unit * 0.075f, cardSize.X * 0.9f / 9f);
        foreach (var column in columns)
        {
            // Sized by the column's height, but never wider than the column holds: the name is
            // about four and a half ems wide, the line eight ems, the button's label six.
            var size = column.Name.Owner.Parent!.Rect.Size; // Every column part hangs directly under its column.
            var icon = MathF.Min(size.X * 0.6f, size.Y * 0.3f);
            column.Icon.Rect.SizeDelta = new Vector2(icon, icon);
            column.Name.FontSize = MathF.Min(size.Y * 0.065f, size.X * 0.9f / 4.5f);
            column.Blurb.FontSize = MathF.Min(size.Y * 0.05f, size.X * 0.9f / 8f);
            column.Button.CornerRadius = MathF.Min(size.X, size.Y) * 0.04f;
            column.ButtonLabel.FontSize = MathF.Min(size.Y * 0.045f, size.X * 0.7f / 6f);
        }

        var screen = MathF.Min(Scene.ScreenWidth, Scene.ScreenHeight);
        var side = screen * 0.1f;
        close.Rect.SizeDelta = new Vector2(side, side);
        close.Rect.AnchoredPosition = new Vector2(-screen * 0.03f, -screen * 0.03f);
        close.CornerRadius = side / 2f;
        closeMark.FontSize = side * 0.6f;
    }
}
