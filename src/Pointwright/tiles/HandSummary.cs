using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.Rules;
using Pointwright.Rules.Hands;
using Pointwright.Rules.Points;

namespace Pointwright.App.Tiles;

/// <summary>
/// The words for a hand scored from its tiles, as the calculator's result and the tile screen's
/// line show it: its han and fu or its yakuman, its limit, and what it is paid.
/// </summary>
public static class HandSummary
{
    /// <summary>The han and fu (3翻30符), or for a yakuman how many (ダブル役満).</summary>
    public static string First(HandScore score) =>
        score.Yakuman > 0 ? Yakuman(score.Yakuman) : GameTexts.Instance.Format(TextKey.SummaryFanFu, score.Han, score.Fu);

    /// <summary>The limit the hand is paid as, where the first line does not already say it; kazoe named as such.</summary>
    public static string Limit(HandScore score) => score switch
    {
        { Yakuman: > 0 } => "",
        { Kazoe: true, Limit: LimitClass.Yakuman } => GameTexts.Instance.Text(TextKey.KazoeYakuman),
        _ => GameTexts.Instance.Of(LimitNames.Of(score.Limit)),
    };

    /// <summary>The two lines of the main display's summary, as a typed result has them: han and fu, then the winner and the limit.</summary>
    public static string ResultSupport(HandScore score)
    {
        var texts = GameTexts.Instance;
        var winner = GameConverter.ConvertToString(score.Dealer ? ParentOrChild.PARENT : ParentOrChild.CHILD);
        var limit = Limit(score);
        var second = limit.Length > 0 ? texts.Format(TextKey.SummaryWinnerLimit, winner, limit) : texts.Format(TextKey.SummaryWinner, winner);
        return First(score) + "\r\n" + second;
    }

    /// <summary>The tile screen's line for a hand that scores: 3翻30符　3900点, a tsumo as its shares, the non-dealer's first.</summary>
    public static string Preview(HandScore score, int honba)
    {
        var texts = GameTexts.Instance;
        var p = TablePayments.WithHonba([.. score.Points], honba);
        var amount = score.Tsumo ? ResultAmounts.TilePayment(true, score.Dealer, p) : texts.Format(TextKey.PointsAmount, p[0]);
        var limit = Limit(score);
        return texts.Format(TextKey.HandPreview, limit.Length > 0 ? First(score) + " " + limit : First(score), amount);
    }

    /// <summary>What a yaku of the list is worth: its han, or a yakuman's count.</summary>
    public static string Worth(ScoredYaku yaku) =>
        yaku.IsYakuman ? Yakuman(yaku.Han / LimitHand.YakumanHan) : GameTexts.Instance.Count(TextKey.FanCount, yaku.Han);

    /// <summary>One yakuman, two, three, or more.</summary>
    public static string Yakuman(int count) => count switch
    {
        1 => GameTexts.Instance.Text(TextKey.Yakuman),
        2 => GameTexts.Instance.Text(TextKey.DoubleYakuman),
        3 => GameTexts.Instance.Text(TextKey.TripleYakuman),
        _ => GameTexts.Instance.Format(TextKey.YakumanTimes, count),
    };
}
