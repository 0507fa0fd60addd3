
using Pointwright.Rules.Hands;
using Pointwright.Rules.Tiles;

namespace Pointwright.App.Tiles;

/// <summary>
/// Scores a few hands once on a pool thread while the window opens, so that the first hand the
/// tile screen scores does not wait for the scorer to be compiled (some 80 ms just in time; a
/// build compiled ahead of time has nothing to wait for). The scorer keeps no state: the hands
/// scored here leave nothing behind.
/// </summary>
public static class HandScorerWarmUp
{
    private static readonly string[] s_hands = ["234567m55s234p [678p]", "22334455667788p", "19m19p19s1234567z1m", "123p5z5z [111s] (9999m) [6666z]"];

    public static void Start() => ThreadPool.QueueUserWorkItem(static _ =>
    {
        foreach (var hand in s_hands)
        {
            if (HandNotation.Parse(hand).Value is { } tiles)
            {
                HandScorer.Score(tiles, new WinSituation { Tsumo = true, Riichi = tiles.IsClosed, DoraIndicators = [new Tile(0)] });
            }
        }
    });
}
