namespace Pointwright.App.Scene.Art;

/// <summary>
/// The picture of every tile, one per kind (the scorer's 0–33) and one per red five, upright and
/// turned sideways, and the back of a tile, for the tile screen's palette and hands. Each picture
/// is the tile alone, its top-left corner at the origin. Built once on first use and shared.
/// </summary>
internal static class TileFaces
{
    /// <summary>The kinds and the three red fives: index 34, 35 and 36 are 0m, 0p and 0s.</summary>
    public const int Count = 37;

    public const float UprightWidth = ArtTileRow.FaceWidth;
    public const float UprightHeight = ArtTileRow.FaceHeight + ArtTileRow.Depth;
    public const float SidewaysWidth = ArtTileRow.FaceHeight;
    public const float SidewaysHeight = ArtTileRow.FaceWidth + ArtTileRow.Depth;

    private static readonly Sprite[] s_upright = Build(TilePose.Upright, UprightWidth, UprightHeight);
    private static readonly Sprite[] s_sideways = Build(TilePose.Sideways, SidewaysWidth, SidewaysHeight);

    /// <summary>A tile lying face down, as the outer tiles of a closed kan do.</summary>
    public static Sprite Back { get; } = Draw(ArtTile.Pin(1), TilePose.FaceDown, "TileBack", UprightWidth, UprightHeight);

    /// <summary>The index of a tile among the pictures: its kind, or 34 to 36 for a red five.</summary>
    public static int IndexOf(int kind, bool red) => red ? 34 + (kind / 9) : kind;

    public static Sprite Upright(int index) => s_upright[index];

    public static Sprite Sideways(int index) => s_sideways[index];

    /// <summary>Every picture, for a font atlas and the tests.</summary>
    public static IEnumerable<Sprite> All => s_upright.Concat(s_sideways).Append(Back);

    private static Sprite[] Build(TilePose pose, float width, float height)
    {
        var sprites = new Sprite[Count];
        for (var i = 0; i < Count; i++)
        {
            var (kind, red) = i < 34 ? (i, false) : ((9 * (i - 34)) + 4, true);
            sprites[i] = Draw(ArtTile.OfKind(kind, red), pose, $"Tile{i}{pose}", width, height);
        }

        return sprites;
    }

    private static Sprite Draw(ArtTile tile, TilePose pose, string name, float width, float height)
    {
        var canvas = new ArtCanvas();
        ArtTilePainter.Draw(canvas, tile, pose, 0f, height);
        return canvas.ToSprite(name, width, height);
    }
}
