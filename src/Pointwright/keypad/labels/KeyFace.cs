using System.Numerics;
using Pointwright.App.Scene.Art;
using Pointwright.Runtime.Input;

namespace Pointwright.App.Keypad.Labels;

/// <summary>
/// A key's face: a rounded, inset picture in the colour of its style, lighter while a finger is on
/// it, with its labels coloured to match. The face is drawn one sprite unit to a pixel, so it is
/// rebuilt when the key's size or colour changes and the inset and corners stay the same on every
/// screen. The picture and labels are set by the scene data.
/// </summary>
public sealed class KeyFace : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>How much of its colour an idle key keeps: enough to show the grid, little enough to step back.</summary>
    private const float IdleAlpha = 0.38f;

    public Picture face { get; set; } = null!;
    public KeyStyle style { get; set; }

    /// <summary>Main labels: ivory, dark on the accent.</summary>
    public Label[] labels { get; set; } = [];

    /// <summary>Fu hints under or over a picture: amber, dark on the accent.</summary>
    public Label[] hints { get; set; } = [];

    /// <summary>Icons drawn in ivory, tinted dark on the accent.</summary>
    public Picture[] icons { get; set; } = [];

    private bool _pressed;
    private Vector2 _builtSize;
    private Rgba _builtColor;

    public void OnPointerDown(PointerEvent e) => _pressed = true;

    public void OnPointerUp(PointerEvent e) => _pressed = false;

    protected override void Update() => Refresh();

    /// <summary>Draws the face for its style and size now; a key shown in the middle of a frame need not wait for the next.</summary>
    public void Refresh()
    {
        var color = FaceColor(style, _pressed);
        var size = Rect.Size;
        if (face.Sprite is null || size != _builtSize || color != _builtColor)
        {
            _builtSize = size;
            _builtColor = color;
            face.Sprite = KeyFaceArt.Create("KeyFace", MathF.Max(size.X, 1f), MathF.Max(size.Y, 1f), color);
        }

        var onAccent = style == KeyStyle.Confirm;
        var idle = style is KeyStyle.Idle or KeyStyle.SettingIdle;
        var ink = onAccent ? Palette.TextOnAccent : idle ? Palette.TextSecondary : Palette.TextPrimary;
        foreach (var label in labels)
        {
            label.Color = ink;
        }

        foreach (var hint in hints)
        {
            hint.Color = onAccent ? Palette.TextOnAccent : Palette.TextAccent;
        }

        foreach (var icon in icons)
        {
            icon.Color = onAccent ? Palette.TextOnAccent : idle ? Rgba.White.WithAlpha(IdleAlpha) : Rgba.White;
        }
    }

    private static Rgba FaceColor(KeyStyle style, bool pressed) => style switch
    {
        KeyStyle.Figure => pressed ? Palette.KeyFigurePressed : Palette.KeyFigure,
        KeyStyle.Operator => pressed ? Palette.KeyFigurePressed : Palette.KeyOperator,
        KeyStyle.Confirm => pressed ? Palette.KeyConfirmPressed : Palette.KeyConfirm,
        KeyStyle.Delete => pressed ? Palette.KeyDeletePressed : Palette.KeyDelete,
        KeyStyle.Setting => pressed ? Palette.KeySettingPressed : Palette.KeySetting,
        KeyStyle.SettingIdle => Palette.KeySetting.WithAlpha(IdleAlpha),
        _ => Palette.KeyFigure.WithAlpha(IdleAlpha),
    };
}
