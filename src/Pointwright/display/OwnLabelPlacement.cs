using System.Numerics;

namespace Pointwright.App.Display;

/// <summary>
/// The font size and height a label is given by the components that lay it out, told apart from
/// what a fitter set last: a fitter reads them before it fits the label each frame, so a change
/// from the layout (a new screen size) is taken, while its own last change is not taken for one.
/// </summary>
internal sealed class OwnLabelPlacement
{
    private float _lastSize = float.NaN;
    private float _lastY = float.NaN;

    /// <summary>The font size the layout gave the label.</summary>
    public float Size { get; private set; }

    /// <summary>The anchored height the layout gave the label.</summary>
    public float Y { get; private set; }

    /// <summary>Takes the size and height the label has where they are not the fitter's own.</summary>
    public void Read(Label label)
    {
        if (label.FontSize != _lastSize)
        {
            Size = label.FontSize;
        }

        if (label.Rect.AnchoredPosition.Y != _lastY)
        {
            Y = label.Rect.AnchoredPosition.Y;
        }
    }

    /// <summary>Gives the label the fitted size and height, remembered as the fitter's own.</summary>
    public void Apply(Label label, float size, float y)
    {
        var rect = label.Rect;
        label.FontSize = size;
        rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, y);
        _lastSize = size;
        _lastY = y;
    }
}
