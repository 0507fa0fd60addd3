using Pointwright.App.Core;
using Pointwright.App.Tiles;
using Pointwright.Rules.Fu;

namespace Pointwright.App.Scoring;

/// <summary>
/// The fu that the points and the result texts are computed from: the typed fu, or the wizard's,
/// which is 25 for seven pairs (its sum is never counted) and otherwise its sum rounded up, or
/// that of a hand scored from its tiles.
/// </summary>
public static class FuInForce
{
    public static int Current()
    {
        // A hand scored from its tiles counted its own fu.
        if (TileHandManager.Instance.Result is { } hand)
        {
            return hand.Fu;
        }

        if (FuInputTypeManager.Instance.fuInputType == GameEnum.FuInputType.INPUT_FU)
        {
            return InputFuManager.Instance.InputFu;
        }

        var wizard = SelectFuManager.Instance;
        return wizard.isChihtoitsu ? FuBuilder.SevenPairsFu : wizard.FuFloor;
    }
}
