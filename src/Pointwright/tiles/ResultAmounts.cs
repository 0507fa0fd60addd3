using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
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

    /// <summary>
    /// The result's big number, honba in. A typed hand does not say how it was won, so it shows the
    /// ron total; a hand from its tiles does, and a tsumo shows what its shares add up to.
    /// </summary>
    public static int Total()
    {
        var r = Current();
        return TileHandManager.Instance.Result is not { Tsumo: true } hand ? r[0]
            : hand.Dealer ? 3 * r[2]
            : r[1] + (2 * r[2]);
    }

    /// <summary>
    /// What a hand from its tiles is paid and by whom, honba in: each non-dealer's and the dealer's
    /// share of a tsumo, a dealer's all-round share, or the discarder's ron.
    /// </summary>
    public static string TilePayment(bool tsumo, bool dealer, int[] r)
    {
        var texts = GameTexts.Instance;
        return !tsumo ? texts.Format(TextKey.TilePaymentRon, r[0])
            : dealer ? texts.Format(TextKey.ParentTsumo, r[2])
            : texts.Format(TextKey.TilePaymentChild, r[2], r[1]);
    }
}
