using ParentOrChild = GameEnum.ParentOrChild;

namespace HandScoring;

/// <summary>
/// Turns a reading's yaku and fu into the scored hand: the dora counted in, the limits and the
/// rules' choices applied, the amounts read from the point table (a yakuman's times their count)
/// with the table's honba and sticks.
/// </summary>
internal static class HandPayments
{
    private const int YakumanHan = 13;
    private const int SanbaimanHan = 12;
    private const int ManganHan = 5;

    public static HandScore Finish(List<ScoredYaku> yaku, List<FuPart> fuParts, int fu, HandFacts facts)
    {
        var s = facts.Situation;
        var winner = s.IsDealer ? ParentOrChild.PARENT : ParentOrChild.CHILD;
        var isYakuman = yaku[0].IsYakuman;
        int[] amounts;
        int han;
        int count = 0;
        var kazoe = false;
        var kiriage = false;
        LimitClass limit;
        if (isYakuman)
        {
            han = yaku.Sum(y => y.Han);
            count = han / YakumanHan;
            amounts = [.. global::Pointwright.Calculate(YakumanHan, 0, winner).Select(a => a * count)];
            limit = LimitClass.Yakuman;
        }
        else
        {
            yaku = [.. yaku, .. Dora(facts)];
            han = yaku.Sum(y => y.Han);
            kazoe = han >= YakumanHan;
            kiriage = MessageTextDisplay.KiriageManganJudger.IsKiriageMangan(han, fu);
            var paidHan = (kazoe && !facts.Rules.KazoeYakuman) ? SanbaimanHan
                : (kiriage && facts.Rules.KiriageMangan) ? ManganHan
                : han;
            limit = LimitHand.Of(paidHan, fu);

            // Every han and fu a hand can reach is in the table: past 110 fu a hand needs two
            // closed kans of terminals or honours with a concealed triplet, or three kans, which
            // bring 3 han or more (a mangan from 70 fu); 20 fu is a pinfu tsumo, 25 a chiitoitsu,
            // both 2 han or more.
            amounts = global::Pointwright.Calculate(paidHan, fu, winner);
        }

        return new HandScore(
            yaku,
            isYakuman ? [] : fuParts,
            han,
            isYakuman ? 0 : fu,
            count,
            kazoe,
            kiriage,
            limit,
            s.IsDealer,
            s.Tsumo,
            TablePayments.WithHonba(amounts, s.Honba),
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
