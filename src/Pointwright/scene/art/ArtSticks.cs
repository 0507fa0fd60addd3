using System.Numerics;

namespace Pointwright.App.Scene.Art;

/// <summary>
/// The stick patterns of the bamboo tiles, 2 to 9, and the bird of the one, as positions in the
/// unit square of an upright face (u across, v down); a face turned sideways gets the pattern
/// turned a quarter clockwise, as the circles are.
/// </summary>
internal static class ArtSticks
{
    // A stick: its centre, its length in face heights, its lean from upright (radians), red or green.
    private readonly record struct Stick(float U, float V, float Length, float Lean = 0f, bool IsRed = false);

    private const float Lean = 0.32f;

    private static readonly Stick[][] s_patterns =
    [
        [],
        [],
        [new(0.5f, 0.27f, 0.36f), new(0.5f, 0.73f, 0.36f)],
        [new(0.5f, 0.27f, 0.36f), new(0.28f, 0.73f, 0.36f), new(0.72f, 0.73f, 0.36f)],
        [new(0.28f, 0.27f, 0.36f), new(0.72f, 0.27f, 0.36f), new(0.28f, 0.73f, 0.36f), new(0.72f, 0.73f, 0.36f)],
        [
            new(0.22f, 0.25f, 0.34f), new(0.78f, 0.25f, 0.34f), new(0.5f, 0.5f, 0.34f, IsRed: true),
            new(0.22f, 0.75f, 0.34f), new(0.78f, 0.75f, 0.34f),
        ],
        [
            new(0.2f, 0.27f, 0.36f), new(0.5f, 0.27f, 0.36f), new(0.8f, 0.27f, 0.36f),
            new(0.2f, 0.73f, 0.36f), new(0.5f, 0.73f, 0.36f), new(0.8f, 0.73f, 0.36f),
        ],
        [
            new(0.5f, 0.14f, 0.22f, IsRed: true),
            new(0.2f, 0.47f, 0.26f), new(0.5f, 0.47f, 0.26f), new(0.8f, 0.47f, 0.26f),
            new(0.2f, 0.83f, 0.26f), new(0.5f, 0.83f, 0.26f), new(0.8f, 0.83f, 0.26f),
        ],
        [
            new(0.14f, 0.27f, 0.36f, Lean), new(0.38f, 0.27f, 0.36f, -Lean), new(0.62f, 0.27f, 0.36f, Lean), new(0.86f, 0.27f, 0.36f, -Lean),
            new(0.14f, 0.73f, 0.36f, -Lean), new(0.38f, 0.73f, 0.36f, Lean), new(0.62f, 0.73f, 0.36f, -Lean), new(0.86f, 0.73f, 0.36f, Lean),
        ],
        [
            new(0.2f, 0.17f, 0.26f), new(0.5f, 0.17f, 0.26f, IsRed: true), new(0.8f, 0.17f, 0.26f),
            new(0.2f, 0.5f, 0.26f), new(0.5f, 0.5f, 0.26f, IsRed: true), new(0.8f, 0.5f, 0.26f),
            new(0.2f, 0.83f, 0.26f), new(0.5f, 0.83f, 0.26f, IsRed: true), new(0.8f, 0.83f, 0.26f),
        ],
    ];

    /// <summary>
    /// Draws the sticks of <paramref name="number"/> into the face box. With <paramref name="ink"/>
    /// they are drawn in that colour alone; a red five's sticks are all red.
    /// </summary>
    public static void Draw(ArtCanvas canvas, int number, float x, float y, float w, float h, Rgba? ink, bool red)
    {
        var shape = new Face(x, y, w, h);
        if (number == 1)
        {
            DrawBird(canvas, shape, ink);
            return;
        }

        var thickness = shape.Short * 0.13f;
        foreach (var stick in s_patterns[number])
        {
            var colour = ink ?? (red || stick.IsRed ? Palette.PinRed : Palette.PinGreen);
            var half = stick.Length * shape.Long / 2f;
            var along = shape.Turn(new Vector2(MathF.Sin(stick.Lean), MathF.Cos(stick.Lean)));
            var centre = shape.At(stick.U, stick.V);
            var a = centre - (along * half);
            var b = centre + (along * half);
            canvas.Line(a.X, a.Y, b.X, b.Y, colour, thickness);

            // The node across the middle of a bamboo stem.
            var across = new Vector2(-along.Y, along.X) * (thickness / 2f);
            canvas.Line(centre.X - across.X, centre.Y - across.Y, centre.X + across.X, centre.Y + across.Y, Palette.TileFace, MathF.Max(1f, thickness * 0.22f));
        }
    }

    // The one of bamboos is a bird: a green body, a red head, a blue tail fanned behind it.
    private static void DrawBird(ArtCanvas canvas, Face face, Rgba? ink)
    {
        var s = face.Short;
        foreach (var (u, v) in new[] { (0.86f, 0.62f), (0.8f, 0.86f), (0.6f, 0.95f) })
        {
            var from = face.At(0.55f, 0.6f);
            var to = face.At(u, v);
            canvas.Line(from.X, from.Y, to.X, to.Y, ink ?? Palette.PinBlue, s * 0.11f);
        }

        var body = face.At(0.48f, 0.56f);
        canvas.Disc(body.X, body.Y, s * 0.5f, ink ?? Palette.PinGreen);
        var head = face.At(0.32f, 0.27f);
        canvas.Disc(head.X, head.Y, s * 0.28f, ink ?? Palette.PinRed);
        canvas.Disc(head.X - (s * 0.03f), head.Y - (s * 0.02f), s * 0.07f, Palette.TileFace);
        var beak = face.At(0.12f, 0.3f);
        canvas.Line(head.X, head.Y, beak.X, beak.Y, ink ?? Palette.TextAccent, s * 0.07f);
    }

    // The face box, with the pattern's unit square mapped into it inside a small margin; a face
    // wider than tall has the pattern turned a quarter clockwise.
    private readonly record struct Face(float X, float Y, float W, float H)
    {
        public bool Sideways => W > H;

        public float Short => MathF.Min(W, H);

        public float Long => MathF.Max(W, H);

        public Vector2 At(float u, float v)
        {
            var pad = Short * 0.1f;
            var (a, b) = Sideways ? (1f - v, u) : (u, v);
            return new Vector2(X + pad + (a * (W - (2f * pad))), Y + pad + (b * (H - (2f * pad))));
        }

        // A direction in the upright pattern, as drawn on this face.
        public Vector2 Turn(Vector2 d) => Sideways ? new Vector2(-d.Y, d.X) : d;
    }
}
