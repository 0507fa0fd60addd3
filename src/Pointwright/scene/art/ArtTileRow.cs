namespace Pointwright.App.Scene.Art;

/// <summary>
/// Lays a row of tiles out in a picture: all tiles stand on one base line and the row is centred.
/// Groups (the two pairs of a double-pair wait) are set apart by a wider gap.
/// </summary>
internal sealed class ArtTileRow
{
    /// <summary>
    /// Width of every tile picture. A key is about 250 units wide on a 16:9 screen but only 200 on
    /// a 9:20 phone, where the pictures keep their height-based scale: the widest row must fit that.
    /// </summary>
    public const float PictureWidth = 200f;

    /// <summary>Height of every tile picture: what fits between a key's two sub labels.</summary>
    public const float PictureHeight = 100f;

    public const float FaceWidth = 44f;
    public const float FaceHeight = 60f;
    public const float Depth = 8f;
    public const float Gap = 2.5f;
    public const float GroupGap = 14f;
    public const float Corner = 5.5f;

    /// <summary>Base line: the bottom of an upright tile's body.</summary>
    public const float Bottom = ((PictureHeight - (FaceHeight + Depth)) / 2f) + FaceHeight + Depth;

    private readonly List<(ArtTile Tile, TilePose Pose, bool NewGroup)> _tiles = [];

    public ArtTileRow Add(ArtTile tile, TilePose pose = TilePose.Upright)
    {
        _tiles.Add((tile, pose, false));
        return this;
    }

    public ArtTileRow Add(ArtTile tile, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Add(tile);
        }

        return this;
    }

    /// <summary>Starts a new group: the next tile is set apart from the previous one.</summary>
    public ArtTileRow Group()
    {
        if (_tiles.Count > 0)
        {
            _tiles[^1] = _tiles[^1] with { NewGroup = true };
        }

        return this;
    }

    /// <summary>Draws the row into <paramref name="canvas"/>; returns the left and right edge of each group.</summary>
    public IReadOnlyList<(float Left, float Right)> Draw(ArtCanvas canvas, float offsetX = 0f)
    {
        var x = ((PictureWidth - Width()) / 2f) + offsetX;
        var groups = new List<(float Left, float Right)>();
        var groupLeft = x;
        for (var i = 0; i < _tiles.Count; i++)
        {
            var (tile, pose, newGroup) = _tiles[i];
            var w = pose == TilePose.Sideways ? FaceHeight : FaceWidth;
            ArtTilePainter.Draw(canvas, tile, pose, x, Bottom);
            x += w;
            if (newGroup || i == _tiles.Count - 1)
            {
                groups.Add((groupLeft, x));
                x += GroupGap;
                groupLeft = x;
            }
            else
            {
                x += Gap;
            }
        }

        return groups;
    }

    /// <summary>Width of the row from its first tile's left edge to its last tile's right edge.</summary>
    public float Width()
    {
        var width = 0f;
        for (var i = 0; i < _tiles.Count; i++)
        {
            var (_, pose, newGroup) = _tiles[i];
            width += pose == TilePose.Sideways ? FaceHeight : FaceWidth;
            if (i < _tiles.Count - 1)
            {
                width += newGroup ? GroupGap : Gap;
            }
        }

        return width;
    }

    /// <summary>Draws the row into a fresh picture of the standard size.</summary>
    public Sprite ToSprite(string name)
    {
        var canvas = new ArtCanvas();
        Draw(canvas);
        return canvas.ToSprite(name, PictureWidth, PictureHeight);
    }
}
