/*
 * Turns the flags of the win into yaku appended to the given list, ordinary ones through Add and
 * first-draw yakuman through AddYakuman. The flags are taken as given and no tile is looked at.
 */
namespace Pointwright.Rules.Hands;

/// <summary>The yaku of how and when the hand was won, whatever its shape; and tenhou and chiihou.</summary>
internal static class SituationYaku
{
    public static void Add(HandFacts facts, List<ScoredYaku> into)
    {
        var s = facts.Situation;
        // Tested before plain riichi, so a situation with both flags set adds one yaku, not two.
        if (s.DoubleRiichi)
        {
            into.Add(facts.Yaku(Yaku.DoubleRiichi));
        }
        else if (s.Riichi)
        {
            into.Add(facts.Yaku(Yaku.Riichi));
        }

        if (s.Ippatsu)
        {
            into.Add(facts.Yaku(Yaku.Ippatsu));
        }

        if (facts.Closed && s.Tsumo)
        {
            into.Add(facts.Yaku(Yaku.MenzenTsumo));
        }

        if (s.LastTile)
        {
            into.Add(facts.Yaku(s.Tsumo ? Yaku.Haitei : Yaku.Houtei));
        }

        if (s.Rinshan)
        {
            into.Add(facts.Yaku(Yaku.RinshanKaihou));
        }

        if (s.Chankan)
        {
            into.Add(facts.Yaku(Yaku.Chankan));
        }
    }

    public static void AddYakuman(HandFacts facts, List<ScoredYaku> into)
    {
        // A ron adds nothing here even with FirstDraw set.
        if (facts.Situation.FirstDraw && facts.Tsumo)
        {
            into.Add(facts.Yaku(facts.Situation.IsDealer ? Yaku.Tenhou : Yaku.Chiihou));
        }
    }
}
