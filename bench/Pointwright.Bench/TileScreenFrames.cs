using System.Diagnostics;
using Pointwright.App.Core;
using Pointwright.Runtime;
using Pointwright.Runtime.Input;

namespace Pointwright.Bench;

/// <summary>
/// The frames of a hand typed on the tile screen of the real scene: each key's frame (the line
/// read, the tiles laid out, the hand scored for its line) and the frame of Enter, which scores the
/// hand into the calculator's result; the slowest against one frame.
/// </summary>
internal static class TileScreenFrames
{
    private const string Hand = "22334455667788p";

    public static (double KeyMedianMs, double KeySlowestMs, double ScoreMs) Measure(int runs)
    {
        var keys = new List<double>();
        var scores = new List<double>();
        for (var run = 0; run < runs; run++)
        {
            var app = new CalculatorDriver(540f, 960f);
            Frame(app.Host, Key.P);
            foreach (var c in Hand)
            {
                keys.Add(Frame(app.Host, c is >= '0' and <= '9' ? Key.Digit0 + (c - '0') : Key.A + (c - 'a')));
            }

            scores.Add(Frame(app.Host, Key.Enter));
            if (CurrentSceneManager.Instance.CurrentScene != GameEnum.GameScene.SHOW_RESULT)
            {
                throw new InvalidOperationException(Hand + " was not scored");
            }
        }

        keys.Sort();
        scores.Sort();
        return (keys[keys.Count / 2], keys[^1], scores[scores.Count / 2]);
    }

    // A key down and up, and the frame that shows it.
    private static double Frame(HeadlessHost host, Key key)
    {
        var clock = Stopwatch.StartNew();
        host.KeyDown(key);
        host.KeyUp(key);
        host.Step(1f / 60f);
        return clock.Elapsed.TotalMilliseconds;
    }
}
