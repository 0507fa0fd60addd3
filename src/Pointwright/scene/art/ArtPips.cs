using System.Numerics;

namespace Pointwright.App.Scene.Art;

/// <summary>
/// The circle patterns of the pin tiles, 1 to 9, as positions in the unit square of an upright face
/// (u across, v down) with a colour and a diameter in face units.
/// </summary>
internal static class ArtPips
{
    private readonly record struct Pip(float U, float V, char Colour);

    private static readonly Pip[][] s_patterns =
    [
        [],
        [new(0.5f, 0.5f, 'g')],
        [new(0.5f, 0.24f, 'g'), new(0.5f, 0.76f, 'b')],
        [new(0.2f, 0.17f, 'b'), new(0.5f, 0.5f, 'r'), new(0.8f, 0.83f, 'g')],
        [new(0.27f, 0.24f, 'b'), new(0.73f, 0.24f, 'g'), new(0.27f, 0.76f, 'g'), new(0.73f, 0.76f, 'b')],
        [new(0.24f, 0.18f, 'b'), new(0.76f, 0.18f, 'g'), new(0.5f, 0.5f, 'r'), new(0.24f, 0.82f, 'g'), new(0.76f, 0.82f, 'b')],
        [
            new(0.27f, 0.15f, 'g'), new(0.73f, 0.15f, 'g'),
            new(0.27f, 0.55f, 'r'), new(0.73f, 0.55f, 'r'), new(0.27f, 0.85f, 'r'), new(0.73f, 0.85f, 'r'),
        ],
        [
            new(0.2f, 0.1f, 'g'), new(0.5f, 0.21f, 'g'), new(0.8f, 0.32f, 'g'),
            new(0.27f, 0.6f, 'r'), new(0.73f, 0.6f, 'r'), new(0.27f, 0.87f, 'r'), new(0.73f, 0.87f, 'r'),
        ],
        [
            new(0.27f, 0.11f, 'b'), new(0.73f, 0.11f, 'b'), new(0.27f, 0.37f, 'b'), new(0.73f, 0.37f, 'b'),
            new(0.27f, 0.63f, 'b'), new(0.73f, 0.63f, 'b'), new(0.27f, 0.89f, 'b'), new(0.73f, 0.89f, 'b'),
        ],
        [
            new(0.18f, 0.15f, 'b'), new(0.5f, 0.15f, 'b'), new(0.82f, 0.15f, 'b'),
            new(0.18f, 0.5f, 'r'), new(0.5f, 0.5f, 'r'), new(0.82f, 0.5f, 'r'),
            new(0.18f, 0.85f, 'g'), new(0.5f, 0.85f, 'g'), new(0.82f, 0.85f, 'g'),
        ],
    ];

    // Fewer circles get bigger ones, as on real tiles; sizes are fractions of the face's short side.
    private static readonly float[] s_diameters = [0f, 0.78f, 0.46f, 0.34f, 0.36f, 0.32f, 0.3f, 0.26f, 0.24f, 0.24f];

    /// <summary>
    /// Draws the circles of <paramref name="number"/> into the face box; a sideways face (wider than tall)
    /// gets the pattern turned a quarter clockwise. With <paramref name="ink"/> the circles are outlines in that colour;
    /// a red five's circles are all red.
    /// </summary>
    public static void Draw(ArtCanvas canvas, int number, float x, float y, float w, float h, Rgba? ink, bool red = false)
    {
        var sideways = w > h;
        var shortSide = MathF.Min(w, h);
        var pad = shortSide * 0.1f;
        var d = shortSide * s_diameters[number];
        foreach (var pip in s_patterns[number])
        {
            // A quarter turn clockwise carries the upright (u, v) to (1 - v, u).
            var (u, v) = sideways ? (1f - pip.V, pip.U) : (pip.U, pip.V);
            var centre = new Vector2(x + pad + (u * (w - (2f * pad))), y + pad + (v * (h - (2f * pad))));
            if (ink is { } outline)
            {
                // A waited tile is only imagined: its circles are drawn as outlines.
                canvas.Ring(centre.X, centre.Y, d, outline, MathF.Max(1.5f, d * 0.14f));
                if (number == 1)
                {
                    canvas.Disc(centre.X, centre.Y, d * 0.3f, outline);
                }
            }
            else if (number == 1)
            {
                DrawGreatCircle(canvas, centre, d);
            }
            else
            {
                DrawCircle(canvas, centre, d, red ? Palette.PinRed : ColourOf(pip.Colour));
            }
        }
    }

    private static void DrawCircle(ArtCanvas canvas, Vector2 c, float d, Rgba colour)
    {
        canvas.Disc(c.X, c.Y, d, colour);
        canvas.Ring(c.X, c.Y, d * 0.62f, Palette.TileFace, d * 0.09f);
        canvas.Disc(c.X, c.Y, d * 0.22f, Palette.TileFace);
    }

    // The one-circle tile: a large rosette of green and red rings round a blue heart.
    private static void DrawGreatCircle(ArtCanvas canvas, Vector2 c, float d)
    {
        canvas.Disc(c.X, c.Y, d, Palette.PinGreen);
        canvas.Ring(c.X, c.Y, d * 0.82f, Palette.TileFace, d * 0.06f);
        canvas.Disc(c.X, c.Y, d * 0.56f, Palette.PinRed);
        canvas.Ring(c.X, c.Y, d * 0.42f, Palette.TileFace, d * 0.05f);
        canvas.Disc(c.X, c.Y, d * 0.2f, Palette.PinBlue);
    }

    private static Rgba ColourOf(char colour) => colour switch
    {
        'r' => Palette.PinRed,
        'g' => Palette.PinGreen,
        _ => Palette.PinBlue,
    };
}
