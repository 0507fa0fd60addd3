using Pointwright.App.Display;

namespace Pointwright.App.Keypad.FigureButton;

/// <summary>
/// Keeps the name on a figure key inside its face: after the name and its size are set for the
/// frame, a name wider than the face breaks onto two lines in the room between the key's picture
/// and the face's foot, where that draws it larger than one line shrunk to the face's width would
/// be (the English Closed yao triplet); otherwise it is drawn on one line, just small enough to
/// fit. A name that fits keeps its size and place. The labels are set by the scene data.
/// </summary>
public sealed class KeyNameFitter : Behaviour
{
    public Label label { get; set; } = null!;

    /// <summary>The key's picture, which the name stays below.</summary>
    public Picture picture { get; set; } = null!;

    /// <summary>How far the name keeps clear of each side and of the foot of the key (the face lies inside it).</summary>
    public float sideClearance { get; set; }

    // The gap kept to the picture and the face's foot, as a share of the key's height.
    private const float Gap = 0.01f;

    private readonly Dictionary<string, string> _broken = [];
    private readonly OwnLabelPlacement _own = new();

    protected override void Update()
    {
        var rect = label.Rect;
        _own.Read(label);

        var box = label.Owner.ScreenRect;
        var room = box.Width - (2f * sideClearance);
        var width = TextWidthEstimate.OfWidestLine(label.Text, _own.Size, label.Bold);
        var size = width > room && room > 0f ? _own.Size * (room / width) : _own.Size;
        var y = _own.Y;
        if (size < _own.Size && picture.Enabled && Broken(label.Text) is { } broken)
        {
            var key = label.Owner.Parent?.ScreenRect ?? box;
            var gap = key.Height * Gap;
            var top = picture.Owner.ScreenRect.Bottom + gap;
            var bottom = key.Bottom - sideClearance - gap;
            var twoLines = MathF.Min(
                _own.Size * room / TextWidthEstimate.OfWidestLine(broken, _own.Size, label.Bold),
                (bottom - top) / TextHeightLimiter.InkHeight(broken, 1f));
            if (twoLines > size)
            {
                size = MathF.Min(_own.Size, twoLines);
                label.Text = broken;

                // Screen y grows downwards, the anchored position's upwards.
                var ownCentre = box.CenterY + rect.AnchoredPosition.Y - _own.Y;
                y = _own.Y + (ownCentre - ((top + bottom) / 2f));
            }
        }

        _own.Apply(label, size, y);
    }

    // The name on two lines, broken after its first word (Closed over yao triplet, Open over run);
    // none for a name of one word.
    private string? Broken(string name)
    {
        if (!_broken.TryGetValue(name, out var broken))
        {
            var space = name.IndexOf(' ', StringComparison.Ordinal);
            broken = space > 0 ? string.Concat(name.AsSpan(0, space), "\n", name.AsSpan(space + 1)) : "";
            _broken[name] = broken;
        }

        return broken.Length == 0 ? null : broken;
    }
}
