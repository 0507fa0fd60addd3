using System.Numerics;

namespace Pointwright.App.Scene.Art;

/// <summary>The keypad's background picture, drawn for a keypad 425 units high; kept faint so keys stay the subject.</summary>
public static class BackdropArt
{
    /// <summary>Native width of the keypad backdrop.</summary>
    public const float Width = 360f;

    /// <summary>Native height of the keypad backdrop: a keypad 425 units high.</summary>
    public const float Height = 425f;

    /// <summary>A faint peacock-feather eye: concentric ovals on a shaft with fine barbs, at a few percent alpha.</summary>
    public static Sprite KeypadBackdrop { get; } = Build();

    private static Sprite Build()
    {
        var canvas = new ArtCanvas();
        var eye = new Vector2(Width / 2f, 150f);
        var barb = Palette.TextPrimary.WithAlpha(0.035f);

        // Barbs fan out from the shaft on both sides, longest round the eye.
        for (var i = 0; i < 22; i++)
        {
            var y = 56f + (i * 16.5f);
            var reach = 150f - (MathF.Abs(y - eye.Y) * 0.42f);
            canvas.Line(eye.X, y, eye.X - reach, y - 46f, barb, 1.5f);
            canvas.Line(eye.X, y, eye.X + reach, y - 46f, barb, 1.5f);
        }

        canvas.Line(eye.X, 40f, eye.X, Height - 6f, Palette.TextPrimary.WithAlpha(0.05f), 3f);
        Oval(canvas, eye, 210f, 250f, Palette.PinGreen.WithAlpha(0.06f));
        Oval(canvas, eye, 150f, 184f, Palette.TextAccent.WithAlpha(0.05f));
        Oval(canvas, eye, 96f, 120f, Palette.TileDepth.WithAlpha(0.08f));
        Oval(canvas, eye, 50f, 62f, Palette.KeyGap.WithAlpha(0.12f));
        return canvas.ToSprite("KeypadBackdrop", Width, Height);
    }

    private static void Oval(ArtCanvas canvas, Vector2 c, float w, float h, Rgba color) =>
        canvas.Add(SpriteShape.Oval(c.X - (w / 2f), c.Y - (h / 2f), w, h, color));
}
