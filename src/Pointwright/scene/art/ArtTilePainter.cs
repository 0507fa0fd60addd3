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
        if (tile.Honour is { } glyph)
        {
            // Printed twice, a hair apart: tile characters are heavy strokes, and a key-sized tile
            // drawn with a regular-weight font looks faint.
            var size = MathF.Min(w, h) * 0.82f;
            var weight = size * 0.03f;
            canvas.Text(glyph, x, top, w - weight, h, size, ink ?? tile.Ink);
            canvas.Text(glyph, x + weight, top, w - weight, h, size, ink ?? tile.Ink);
        }
        else
        {
            ArtPips.Draw(canvas, tile.Pins, x, top, w, h, ink);
        }
    }
}
