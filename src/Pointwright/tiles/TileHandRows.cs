using Pointwright.App.Core;
using Pointwright.App.Scene.Art;
using Pointwright.Rules.Tiles;

namespace Pointwright.App.Tiles;

/// <summary>
/// Lays the hand's tiles out in their rows: the concealed tiles with the winning tile set apart
/// and framed, the calls as they lie on the table (the called tile turned, a closed kan's outer
/// tiles face down), the call being tapped in faint, and the indicators behind their names. Tiles
/// shrink when a row would not hold them at its height.
/// </summary>
internal static class TileHandRows
{
    private const float Aspect = TileFaces.UprightWidth / TileFaces.UprightHeight;
    private const float Turned = TileFaces.SidewaysWidth / TileFaces.UprightWidth;
    private const float TurnedHeight = TileFaces.SidewaysHeight / TileFaces.UprightWidth;
    private const float OpenCallAlpha = 0.55f;

    // A tile's pose in a call: upright, turned (the tile taken from another player), face down.
    private enum Pose
    {
        Up,
        Turned,
        Down,
    }

    public static void Concealed(TileHandView v, RectF row, IReadOnlyList<Tile> tiles)
    {
        var n = Math.Min(tiles.Count, v.concealedTiles.Length);
        var apart = 0.45f;
        var w = MathF.Min(row.Height * Aspect * 0.94f, row.Width / MathF.Max(1f, n + apart));
        var h = w / Aspect;
        var x = row.X;
        for (var i = 0; i < v.concealedTiles.Length; i++)
        {
            var picture = v.concealedTiles[i];
            picture.Owner.SetActive(i < n);
            if (i >= n)
            {
                continue;
            }

            if (i == n - 1 && n > 1)
            {
                x += w * apart;
            }

            var box = new RectF(x, row.Bottom - h, w, h);
            picture.Sprite = TileFaces.Upright(TileFaces.IndexOf(tiles[i].Kind, tiles[i].Red));
            TilePlacement.Put(picture.Owner, box);
            x += w;
        }

        // The winning tile, drawn last in the notation, stands apart in a frame of the accent.
        v.winningFrame.Owner.SetActive(n > 0);
        if (n > 0)
        {
            var frame = w * 0.09f;
            var last = new RectF(x - w, row.Bottom - h, w, h);
            TilePlacement.Put(v.winningFrame.Owner, new RectF(last.X - frame, last.Y - frame, last.Width + (2f * frame), last.Height + (2f * frame)));
            v.winningFrame.CornerRadius = frame * 1.6f;
        }
    }

    public static void Calls(TileHandView v, RectF row, IReadOnlyList<HandCall> calls, IReadOnlyList<Tile> open)
    {
        var groups = calls.Take(TileHandView.CallsShown - 1).Select(static c => Poses(c)).ToList();
        if (open.Count > 0)
        {
            groups.Add([.. open.Take(4).Select(static t => (t, Pose.Up))]);
        }

        var units = groups.Sum(static g => g.Sum(static p => p.Item2 == Pose.Turned ? Turned : 1f)) + (0.3f * Math.Max(0, groups.Count - 1));
        var w = MathF.Min(row.Height * Aspect * 0.94f, row.Width / MathF.Max(1f, units));
        var x = row.X;
        for (var g = 0; g < TileHandView.CallsShown; g++)
        {
            var place = v.callPlaces[g];
            var shown = g < groups.Count;
            place.Owner.SetActive(shown);
            var left = x;
            for (var t = 0; t < 4; t++)
            {
                var picture = v.callTiles[(g * 4) + t];
                var has = shown && t < groups[g].Count;
                picture.Owner.SetActive(has);
                if (!has)
                {
                    continue;
                }

                var (tile, pose) = groups[g][t];
                var index = TileFaces.IndexOf(tile.Kind, tile.Red);
                var (tw, th, sprite) = pose switch
                {
                    Pose.Turned => (w * Turned, w * TurnedHeight, TileFaces.Sideways(index)),
                    Pose.Down => (w, w / Aspect, TileFaces.Back),
                    _ => (w, w / Aspect, TileFaces.Upright(index)),
                };
                picture.Sprite = sprite;
                picture.Color = Rgba.White.WithAlpha(g == calls.Count && open.Count > 0 ? OpenCallAlpha : 1f);
                TilePlacement.Put(picture.Owner, new RectF(x, row.Bottom - th, tw, th));
                x += tw;
            }

            if (shown)
            {
                TilePlacement.Put(place.Owner, new RectF(left, row.Y, x - left, row.Height));
                x += w * 0.3f;
            }
        }

        // The last place stands for the call being tapped in, whatever its number.
        for (var g = 0; g < TileHandView.CallsShown; g++)
        {
            var press = v.callPlaces[g].Owner.GetComponent<TileHandButtonEvent>();
            if (press is not null)
            {
                (press.button, press.index) = open.Count > 0 && g == groups.Count - 1
                    ? (GameEnum.TileHandButton.OPEN_CALL, 0)
                    : (GameEnum.TileHandButton.CALL, g);
            }
        }
    }

    /// <summary>An indicator row's half: its name, then its tiles.</summary>
    public static void Indicators(Picture[] pictures, Label name, RectF half, IReadOnlyList<Tile> tiles, float unit)
    {
        var h = half.Height * 0.92f;
        var w = h * Aspect;
        var nameRoom = unit * 4.6f;
        TilePlacement.Put(name.Owner, half with { Width = nameRoom });
        TilePlacement.Write(name, name.Text, unit * 0.9f, nameRoom - (unit * 0.3f));
        var x = half.X + nameRoom;
        for (var i = 0; i < pictures.Length; i++)
        {
            var has = i < tiles.Count;
            pictures[i].Owner.SetActive(has);
            if (has)
            {
                pictures[i].Sprite = TileFaces.Upright(TileFaces.IndexOf(tiles[i].Kind, tiles[i].Red));
                TilePlacement.Put(pictures[i].Owner, new RectF(x, half.Bottom - h, w, h));
                x += w + (unit * 0.1f);
            }
        }
    }

    // As the tiles lie on the table: a chi's first tile turned (taken from the left), a pon's and
    // an open kan's second, a closed kan's outer two face down.
    private static List<(Tile, Pose)> Poses(HandCall call)
    {
        var tiles = call.Tiles;
        return call.Kind switch
        {
            CallKind.Chi => [.. tiles.Select((t, i) => (t, i == 0 ? Pose.Turned : Pose.Up))],
            CallKind.ClosedKan => [.. tiles.Select((t, i) => (t, i is 0 or 3 ? Pose.Down : Pose.Up))],
            _ => [.. tiles.Select((t, i) => (t, i == 1 ? Pose.Turned : Pose.Up))],
        };
    }
}
