/// <summary>Draws one tile, standing on a base line, in any of its poses.</summary>
internal static class ArtTilePainter
{
    private const float EdgeLine = 1.2f;
    private const float WaitLine = 2.5f;

    /// <summary>Draws <paramref name="tile"/> with its left edge at <paramref name="x"/> and its body's bottom at <paramref name="bottom"/>.</summary>
    public static void Draw(ArtCanvas canvas, ArtTile tile, TilePose pose, float x, float bottom)
    {
        const float fw = ArtTileRow.FaceWidth;
        const float fh = ArtTileRow.FaceHeight;
        const float depth = ArtTileRow.Depth;
        const float r = ArtTileRow.Corner;
        switch (pose)
        {
            case TilePose.Upright:
                DrawFaceUp(canvas, tile, x, bottom - depth - fh, fw, fh);
                break;
            case TilePose.Sideways:
                DrawFaceUp(canvas, tile, x, bottom - depth - fw, fh, fw);
                break;
            case TilePose.FaceDown:
                var top = bottom - depth - fh;
                canvas.Box(x, top, fw, fh + depth, Palette.TileBackDepth, r);
                canvas.Box(x, top, fw, fh, Palette.TileBack, r);
                canvas.Outline(x, top, fw, fh, Palette.TileDepth, EdgeLine, r);
                canvas.Outline(x + 5f, top + 5f, fw - 10f, fh - 10f, Palette.TileBackSheen, 1.5f, r - 2f);
                break;
            case TilePose.Waited:
                // No body: the tile is imagined, standing where it would stand.
                var faceTop = bottom - depth - fh;
                canvas.Box(x, faceTop, fw, fh, Palette.TileWaitFace, r);
                canvas.Outline(x + 1f, faceTop + 1f, fw - 2f, fh - 2f, Palette.TextAccent, WaitLine, r);
                DrawPrint(canvas, tile, x, faceTop, fw, fh, Palette.TextAccent);
                break;
        }
    }

    private static void DrawFaceUp(ArtCanvas canvas, ArtTile tile, float x, float top, float w, float h)
    {
        const float r = ArtTileRow.Corner;
        canvas.Box(x, top, w, h + ArtTileRow.Depth, Palette.TileDepth, r);
        canvas.Box(x, top, w, h, Palette.TileFace, r);
        canvas.Outline(x, top, w, h, Palette.TileEdge, EdgeLine, r);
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
