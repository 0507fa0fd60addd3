namespace Pointwright.App.Scene.Art;

/// <summary>The three pair pictures: dragons, a double wind with its ×2 badge, and a plain pair of simples.</summary>
internal static class PairArt
{
    private const float Badge = 40f;

    public static Sprite Fanpai(string name) => new ArtTileRow().Add(ArtTile.Chun, 2).ToSprite(name);

    public static Sprite OtherJanto(string name) => new ArtTileRow().Add(ArtTile.Pin(5), 2).ToSprite(name);

    // The wind counts twice (seat and round): a badge on the pair's top-right corner, like a count.
    public static Sprite Renfonpai(string name)
    {
        const float Overlap = 12f;
        var canvas = new ArtCanvas();
        var row = new ArtTileRow().Add(ArtTile.Ton, 2);
        var groups = row.Draw(canvas, -(Badge - Overlap) / 2f);
        var left = groups[0].Right - Overlap;
        var top = ArtTileRow.Bottom - ArtTileRow.Depth - ArtTileRow.FaceHeight - 10f;
        canvas.Disc(left + (Badge / 2f), top + (Badge / 2f), Badge + 4f, Palette.KeyFigure);
        canvas.Disc(left + (Badge / 2f), top + (Badge / 2f), Badge, Palette.TextAccent);
        canvas.Text("×2", left, top, Badge, Badge, 23f, Palette.TextOnAccent);
        return canvas.ToSprite(name, ArtTileRow.PictureWidth, ArtTileRow.PictureHeight);
    }
}
