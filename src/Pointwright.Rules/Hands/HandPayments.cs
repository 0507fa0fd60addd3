
using Pointwright.Rules.Fu;
using Pointwright.Rules.Points;
using Pointwright.Rules.Tiles;

namespace Pointwright.Rules.Hands;

/// <summary>
/// Turns a reading's yaku and fu into the scored hand: the dora counted in, the limits and the
/// rules' choices applied, the amounts read from the point table (a yakuman's times their count)
/// with the table's honba and sticks.
/// </summary>
internal static class HandPayments
{
    public static HandScore Finish(List<ScoredYaku> yaku, List<FuPart> fuParts, int fu, HandFacts facts)
    {
        var s = facts.Situation;
        var winner = s.IsDealer ? ParentOrChild.PARENT : ParentOrChild.CHILD;
        var isYakuman = yaku[0].IsYakuman;
        if (!isYakuman)
        {
            yaku = [.. yaku, .. Dora(facts)];
        }

        var han = yaku.Sum(y => y.Han);

        // Every han and fu a hand can reach is in the table: past 110 fu a hand needs two closed
        // kans of terminals or honours with a concealed triplet, or three kans, which bring 3 han
        // or more (a mangan from 70 fu); 20 fu is a pinfu tsumo, 25 a chiitoitsu, both 2 han or more.
        var points = isYakuman ? HandPoints.OfYakuman(han / LimitHand.YakumanHan, winner) : HandPoints.Of(han, fu, winner, facts.Rules);
        return new HandScore(
            yaku,
            isYakuman ? [] : fuParts,
            han,
            isYakuman ? 0 : fu,
            points.Yakuman,
            points.Kazoe,
            points.Kiriage,
            points.Limit,
            s.IsDealer,
            s.Tsumo,
            TablePayments.WithHonba(points.Amounts, s.Honba),
            TablePayments.RiichiStickBonus(s.RiichiSticks));
    }

    private static IEnumerable<ScoredYaku> Dora(HandFacts facts)
    {
        var s = facts.Situation;
        var dora = s.DoraIndicators.Sum(i => facts.Counts[TileKinds.DoraOf(i.Kind)]);
        var red = facts.Hand.AllTiles.Count(t => t.Red);
        var ura = s.AnyRiichi ? s.UraIndicators.Sum(i => facts.Counts[TileKinds.DoraOf(i.Kind)]) : 0;
        foreach (var (id, han) in new[] { (Yaku.Dora, dora), (Yaku.RedFive, red), (Yaku.UraDora, ura) })
        {
            if (han > 0)
            {
                yield return ScoredYaku.Of(id, han);
            }
        }
    }
}
