namespace Pointwright.App.Scene.Art;

/// <summary>Draws one tile, standing on a base line, in any of its poses.</summary>
internal static class ArtTilePainter
{
    private const float EdgeLine = 1.2f;
    private const float WaitLine = 2.5f;

    /// <summary>Draws <paramref name="tile"/> with its left edge at <paramref name="x"/> and its body's bottom at <paramref name="bottom"/>.</summary>
    public static void Draw(ArtCanvas canvas, ArtTile tile, TilePose pose, float x, float bottom)
    {
        const float Fw = ArtTileRow.FaceWidth;
        const float Fh = ArtTileRow.FaceHeight;
        const float Depth = ArtTileRow.Depth;
        const float R = ArtTileRow.Corner;
        switch (pose)
        {
            case TilePose.Upright:
                DrawFaceUp(canvas, tile, x, bottom - Depth - Fh, Fw, Fh);
                break;
            case TilePose.Sideways:
                DrawFaceUp(canvas, tile, x, bottom - Depth - Fw, Fh, Fw);
                break;
            case TilePose.FaceDown:
                var top = bottom - Depth - Fh;
                canvas.Box(x, top, Fw, Fh + Depth, Palette.TileBackDepth, R);
                canvas.Box(x, top, Fw, Fh, Palette.TileBack, R);
                canvas.Outline(x, top, Fw, Fh, Palette.TileDepth, EdgeLine, R);
                canvas.Outline(x + 5f, top + 5f, Fw - 10f, Fh - 10f, Palette.TileBackSheen, 1.5f, R - 2f);
                break;
            case TilePose.Waited:
                // No body: the tile is imagined, standing where it would stand.
                var faceTop = bottom - Depth - Fh;
                canvas.Box(x, faceTop, Fw, Fh, Palette.TileWaitFace, R);
                canvas.Outline(x + 1f, faceTop + 1f, Fw - 2f, Fh - 2f, Palette.TextAccent, WaitLine, R);
                DrawPrint(canvas, tile, x, faceTop, Fw, Fh, Palette.TextAccent);
                break;
        }
    }

    private static void DrawFaceUp(ArtCanvas canvas, ArtTile tile, float x, float top, float w, float h)
    {
        const float R = ArtTileRow.Corner;
        canvas.Box(x, top, w, h + ArtTileRow.Depth, Palette.TileDepth, R);
        canvas.Box(x, top, w, h, Palette.TileFace, R);
        canvas.Outline(x, top, w, h, Palette.TileEdge, EdgeLine, R);
        DrawPrint(canvas, tile, x, top, w, h, null);
    }

    private static void DrawPrint(ArtCanvas canvas, ArtTile tile, float x, float top, float w, float h, Rgba? ink)
    {
        switch (tile.Suit)
        {
            case ArtSuit.Pin:
                ArtPips.Draw(canvas, tile.Number, x, top, w, h, ink, tile.Red);
                break;
            case ArtSuit.Sou:
                ArtSticks.Draw(canvas, tile.Number, x, top, w, h, ink, tile.Red);
                break;
            case ArtSuit.Man:
                DrawCharacters(canvas, tile, x, top, w, h, ink);
                break;
            case ArtSuit.Honour when tile.Number == 5:
                // The white dragon is blank but for a frame.
                var inset = MathF.Min(w, h) * 0.2f;
                canvas.Outline(x + inset, top + inset, w - (2f * inset), h - (2f * inset), ink ?? tile.Ink, MathF.Min(w, h) * 0.07f, 2f);
                break;
            default:
                Heavy(canvas, tile.Glyph ?? "", x, top, w, h, MathF.Min(w, h) * 0.82f, ink ?? tile.Ink);
                break;
        }
    }

    // The number in ink over 萬 in red, each in its half of the face; on a face turned sideways
    // the two sit side by side, still upright, so that the called tile reads at a glance.
    private static void DrawCharacters(ArtCanvas canvas, ArtTile tile, float x, float top, float w, float h, Rgba? ink)
    {
        var number = ArtNumerals.Kanji[tile.Number];
        var numberInk = ink ?? (tile.Red ? Palette.PinRed : Palette.TileInk);
        var manInk = ink ?? Palette.PinRed;
        if (w > h)
        {
            var size = MathF.Min(w / 2f, h) * 0.8f;
            Heavy(canvas, number, x + (w * 0.04f), top, w / 2f, h, size, numberInk);
            Heavy(canvas, "萬", x + (w * 0.46f), top, w / 2f, h, size, manInk);
        }
        else
        {
            var size = MathF.Min(w, h / 2f) * 0.78f;
            Heavy(canvas, number, x, top + (h * 0.05f), w, h / 2f, size, numberInk);
            Heavy(canvas, "萬", x, top + (h * 0.47f), w, h / 2f, size, manInk);
        }
    }

    // Printed twice, a hair apart: tile characters are heavy strokes, and a key-sized tile drawn
    // with a regular-weight font looks faint.
    private static void Heavy(ArtCanvas canvas, string glyph, float x, float top, float w, float h, float size, Rgba ink)
    {
        var weight = size * 0.03f;
        canvas.Text(glyph, x, top, w - weight, h, size, ink);
        canvas.Text(glyph, x + weight, top, w - weight, h, size, ink);
    }
}
