using Pointwright.Rules.Points;

namespace Pointwright.Rules.Hands;

/// <summary>The yaku of how and when the hand was won, whatever its shape; and tenhou and chiihou.</summary>
internal static class SituationYaku
{
    public static void Add(HandFacts facts, List<ScoredYaku> into)
    {
        var s = facts.Situation;
        if (s.DoubleRiichi)
        {
            into.Add(ScoredYaku.Of(Yaku.DoubleRiichi, 2));
        }
        else if (s.Riichi)
        {
            into.Add(ScoredYaku.Of(Yaku.Riichi, 1));
        }

        if (s.Ippatsu)
        {
            into.Add(ScoredYaku.Of(Yaku.Ippatsu, 1));
        }

        if (facts.Closed && s.Tsumo)
        {
            into.Add(ScoredYaku.Of(Yaku.MenzenTsumo, 1));
        }

        if (s.LastTile)
        {
            into.Add(ScoredYaku.Of(s.Tsumo ? Yaku.Haitei : Yaku.Houtei, 1));
        }

        if (s.Rinshan)
        {
            into.Add(ScoredYaku.Of(Yaku.RinshanKaihou, 1));
        }

        if (s.Chankan)
        {
            into.Add(ScoredYaku.Of(Yaku.Chankan, 1));
        }
    }

    public static void AddYakuman(HandFacts facts, List<ScoredYaku> into)
    {
        if (facts.Situation.FirstDraw && facts.Tsumo)
        {
            into.Add(ScoredYaku.Of(facts.Situation.IsDealer ? Yaku.Tenhou : Yaku.Chiihou, LimitHand.YakumanHan));
        }
    }
}
