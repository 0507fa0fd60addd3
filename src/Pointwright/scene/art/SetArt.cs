namespace Pointwright.App.Scene.Art;

/// <summary>
/// The ten set pictures. Simples are shown with the five of circles, terminals and honours with the red
/// dragon (triplets) or the one of circles (quads); an open set has its called tile turned sideways,
/// a closed quad shows its outer two tiles face down.
/// </summary>
internal static class SetArt
{
    private static readonly ArtTile s_simple = ArtTile.Pin(5);
    private static readonly ArtTile s_terminal = ArtTile.Pin(1);

    public static ArtTileRow ClosedRun() => new ArtTileRow().Add(ArtTile.Pin(3)).Add(ArtTile.Pin(4)).Add(ArtTile.Pin(5));

    // A run is only called from the player on the left, whose tile lies first.
    public static ArtTileRow OpenRun() =>
        new ArtTileRow().Add(ArtTile.Pin(3), TilePose.Sideways).Add(ArtTile.Pin(4)).Add(ArtTile.Pin(5));

    public static ArtTileRow ClosedTriplet(ArtTile tile) => new ArtTileRow().Add(tile, 3);

    public static ArtTileRow OpenTriplet(ArtTile tile) =>
        new ArtTileRow().Add(tile).Add(tile, TilePose.Sideways).Add(tile);

    public static ArtTileRow ClosedQuad(ArtTile tile) =>
        new ArtTileRow().Add(tile, TilePose.FaceDown).Add(tile, 2).Add(tile, TilePose.FaceDown);

    public static ArtTileRow OpenQuad(ArtTile tile) =>
        new ArtTileRow().Add(tile).Add(tile, TilePose.Sideways).Add(tile, 2);

    public static ArtTile SimpleTile => s_simple;

    public static ArtTile TripletTerminal => ArtTile.Chun;

    public static ArtTile QuadTerminal => s_terminal;
}
