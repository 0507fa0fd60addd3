using Pointwright.App.Core;
using Pointwright.App.Scoring;
using Pointwright.Rules.Points;

namespace Pointwright.App.Tiles;

/// <summary>
/// The three amounts the result shows, the table's honba counted in: a hand scored from its tiles
/// pays what the scorer found (kiriage, a kazoe cap or a double yakuman included), a hand typed on
/// the keypad what its han, fu and winner pay under the same rules.
/// </summary>
public static class ResultAmounts
{
    public static int[] Current()
    {
        var points = TileHandManager.Instance.Result is { } hand
            ? [.. hand.Points]
            : KeypadPoints.Current().Amounts;
        return TablePayments.WithHonba(points, TableCounterManager.Instance.Honba);
    }
}
