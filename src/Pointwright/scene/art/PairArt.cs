/// <summary>The three pair pictures: dragons, a double wind with its ×2 badge, and a plain pair of simples.</summary>
internal static class PairArt
{
    private const float Badge = 34f;

    public static Sprite Fanpai(string name) => new ArtTileRow().Add(ArtTile.Chun, 2).ToSprite(name);

    public static Sprite OtherJanto(string name) => new ArtTileRow().Add(ArtTile.Pin(5), 2).ToSprite(name);

    // The wind counts twice (seat and round), so the pair is shifted left to make room for the badge.
    public static Sprite Renfonpai(string name)
    {
        var canvas = new ArtCanvas();
        var row = new ArtTileRow().Add(ArtTile.Ton, 2);
        var groups = row.Draw(canvas, -(Badge + 6f) / 2f);
        var left = groups[0].Right + 6f;
        var top = ArtTileRow.Bottom - ArtTileRow.Depth - ArtTileRow.FaceHeight - 4f;
        canvas.Disc(left + (Badge / 2f), top + (Badge / 2f), Badge, Palette.TextAccent);
        canvas.Text("×2", left, top, Badge, Badge, 19f, Palette.TextOnAccent);
        return canvas.ToSprite(name, ArtTileRow.PictureWidth, ArtTileRow.PictureHeight);
    }
}
