namespace Pointwright.App.Scene.Art;

/// <summary>
/// The five wait pictures: the tiles in the hand, and the tile or tiles that would win drawn as
/// amber outlines where they would stand. The double-pair wait underlines both pairs instead.
/// </summary>
internal static class WaitArt
{
    private const float MarkHeight = 4f;

    public static Sprite Ryanmen(string name) => new ArtTileRow()
        .Add(ArtTile.Pin(2), TilePose.Waited).Add(ArtTile.Pin(3)).Add(ArtTile.Pin(4)).Add(ArtTile.Pin(5), TilePose.Waited)
        .ToSprite(name);

    public static Sprite Kanchan(string name) => new ArtTileRow()
        .Add(ArtTile.Pin(4)).Add(ArtTile.Pin(5), TilePose.Waited).Add(ArtTile.Pin(6))
        .ToSprite(name);

    public static Sprite Penchan(string name) => new ArtTileRow()
        .Add(ArtTile.Pin(1)).Add(ArtTile.Pin(2)).Add(ArtTile.Pin(3), TilePose.Waited)
        .ToSprite(name);

    public static Sprite Tanki(string name) => new ArtTileRow()
        .Add(ArtTile.Pin(7)).Add(ArtTile.Pin(7), TilePose.Waited)
        .ToSprite(name);

    // Either pair may become the triplet, so both carry the mark.
    public static Sprite Shanpon(string name)
    {
        var canvas = new ArtCanvas();
        var groups = new ArtTileRow().Add(ArtTile.Pin(3), 2).Group().Add(ArtTile.Pin(8), 2).Draw(canvas);
        foreach (var (left, right) in groups)
        {
            canvas.Box(left + 4f, ArtTileRow.Bottom + 5f, right - left - 8f, MarkHeight, Palette.TextAccent, MarkHeight / 2f);
        }

        return canvas.ToSprite(name, ArtTileRow.PictureWidth, ArtTileRow.PictureHeight);
    }
}
