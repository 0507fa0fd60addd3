using Pointwright.Rules.Fu;
using Pointwright.Rules.Points;
using Pointwright.Rules.Tiles;

namespace Pointwright.Rules.Hands;

/// <summary>The yaku of one reading of a hand of four sets and a pair.</summary>
internal static class StandardYaku
{
    public static void AddYakuman(Reading reading, HandFacts facts, List<ScoredYaku> into)
    {
        var melds = reading.Melds;
        var concealedTriplets = melds.Count(m => m.IsTripletOrKan && !m.Open);
        if (concealedTriplets == 4)
        {
            into.Add(reading.Wait == WaitShape.Tanki ? ScoredYaku.Of(Yaku.SuuankouTanki, facts.DoubleHan) : ScoredYaku.Of(Yaku.Suuankou, LimitHand.YakumanHan));
        }

        if (melds.Count(m => m.IsTripletOrKan && TileKinds.IsDragon(m.Kind)) == 3)
        {
            into.Add(ScoredYaku.Of(Yaku.Daisangen, LimitHand.YakumanHan));
        }

        var windSets = melds.Count(m => m.IsTripletOrKan && TileKinds.IsWind(m.Kind));
        if (windSets == 4)
        {
            into.Add(ScoredYaku.Of(Yaku.Daisuushii, facts.DoubleHan));
        }
        else if (windSets == 3 && TileKinds.IsWind(reading.Pair))
        {
            into.Add(ScoredYaku.Of(Yaku.Shousuushii, LimitHand.YakumanHan));
        }

        if (facts.AllHonours)
        {
            into.Add(ScoredYaku.Of(Yaku.Tsuuiisou, LimitHand.YakumanHan));
        }

        if (facts.AllTerminals)
        {
            into.Add(ScoredYaku.Of(Yaku.Chinroutou, LimitHand.YakumanHan));
        }

        if (facts.AllGreen)
        {
            into.Add(ScoredYaku.Of(Yaku.Ryuuiisou, LimitHand.YakumanHan));
        }

        var nineSided = NineGates.Of(facts);
        if (nineSided is not null)
        {
            into.Add(nineSided.Value ? ScoredYaku.Of(Yaku.ChuurenPoutou9, facts.DoubleHan) : ScoredYaku.Of(Yaku.ChuurenPoutou, LimitHand.YakumanHan));
        }

        if (melds.Count(m => m.Shape == MeldShape.Kan) == 4)
        {
            into.Add(ScoredYaku.Of(Yaku.Suukantsu, LimitHand.YakumanHan));
        }
    }

    public static void Add(Reading reading, HandFacts facts, List<ScoredYaku> into)
    {
        var melds = reading.Melds;
        var closed = facts.Closed;
        var allRuns = melds.All(m => m.IsRun);
        if (closed && allRuns && !facts.IsValuePair(reading.Pair) && reading.Wait == WaitShape.TwoSided)
        {
            into.Add(ScoredYaku.Of(Yaku.Pinfu, 1));
        }

        if (facts.AllSimples && (closed || facts.Rules.OpenTanyao))
        {
            into.Add(ScoredYaku.Of(Yaku.Tanyao, 1));
        }

        if (closed)
        {
            // Two pairs of the same run, or four of one run, make ryanpeikou instead of iipeikou.
            var samePairs = melds.Where(m => m.IsRun).GroupBy(m => m.Kind).Sum(g => g.Count() / 2);
            if (samePairs >= 2)
            {
                into.Add(ScoredYaku.Of(Yaku.Ryanpeikou, 3));
            }
            else if (samePairs == 1)
            {
                into.Add(ScoredYaku.Of(Yaku.Iipeikou, 1));
            }
        }

        AddValueSets(melds, facts, into);
        AddOutsideHands(reading, facts, into);
        AddRunPatterns(melds, closed, into);
        AddTripletHands(melds, into);
        if (melds.Count(m => m.IsTripletOrKan && TileKinds.IsDragon(m.Kind)) == 2 && TileKinds.IsDragon(reading.Pair))
        {
            into.Add(ScoredYaku.Of(Yaku.Shousangen, 2));
        }

        SuitHands.Add(facts, into);
    }

    // A double wind's triplet counts twice: once as the seat's wind, once as the round's.
    private static void AddValueSets(Meld[] melds, HandFacts facts, List<ScoredYaku> into)
    {
        foreach (var meld in melds.Where(m => m.IsTripletOrKan && TileKinds.IsHonour(m.Kind)))
        {
            switch (meld.Kind)
            {
                case TileKinds.White:
                    into.Add(ScoredYaku.Of(Yaku.Haku, 1));
                    break;
                case TileKinds.Green:
                    into.Add(ScoredYaku.Of(Yaku.Hatsu, 1));
                    break;
                case TileKinds.Red:
                    into.Add(ScoredYaku.Of(Yaku.Chun, 1));
                    break;
            }

            if (meld.Kind == facts.Seat)
            {
                into.Add(ScoredYaku.Of(Yaku.SeatWind, 1, facts.Situation.Seat));
            }

            if (meld.Kind == facts.Round)
            {
                into.Add(ScoredYaku.Of(Yaku.RoundWind, 1, facts.Situation.Round));
            }
        }
    }

    // Chanta and junchan need a run: without one, every set is a triplet and the hand is honroutou.
    private static void AddOutsideHands(Reading reading, HandFacts facts, List<ScoredYaku> into)
    {
        var melds = reading.Melds;
        if (melds.Any(m => m.IsRun) && melds.All(m => m.HasTerminalOrHonour) && TileKinds.IsTerminalOrHonour(reading.Pair))
        {
            into.Add(facts.HasHonours
                ? ScoredYaku.Of(Yaku.Chanta, facts.Closed ? 2 : 1)
                : ScoredYaku.Of(Yaku.Junchan, facts.Closed ? 3 : 2));
        }

        if (facts.AllTerminalsOrHonours)
        {
            into.Add(ScoredYaku.Of(Yaku.Honroutou, 2));
        }
    }

    private static void AddRunPatterns(Meld[] melds, bool closed, List<ScoredYaku> into)
    {
        var runs = melds.Where(m => m.IsRun).Select(m => m.Kind).ToHashSet();
        var han = closed ? 2 : 1;
        if (Enumerable.Range(0, 3).Any(suit => runs.Contains(9 * suit) && runs.Contains((9 * suit) + 3) && runs.Contains((9 * suit) + 6)))
        {
            into.Add(ScoredYaku.Of(Yaku.Ittsu, han));
        }

        if (Enumerable.Range(0, 7).Any(n => runs.Contains(n) && runs.Contains(9 + n) && runs.Contains(18 + n)))
        {
            into.Add(ScoredYaku.Of(Yaku.SanshokuDoujun, han));
        }
    }

    private static void AddTripletHands(Meld[] melds, List<ScoredYaku> into)
    {
        var triplets = melds.Where(m => m.IsTripletOrKan).Select(m => m.Kind).ToHashSet();
        if (Enumerable.Range(0, 9).Any(n => triplets.Contains(n) && triplets.Contains(9 + n) && triplets.Contains(18 + n)))
        {
            into.Add(ScoredYaku.Of(Yaku.SanshokuDoukou, 2));
        }

        if (melds.All(m => m.IsTripletOrKan))
        {
            into.Add(ScoredYaku.Of(Yaku.Toitoi, 2));
        }

        if (melds.Count(m => m.IsTripletOrKan && !m.Open) == 3)
        {
            into.Add(ScoredYaku.Of(Yaku.Sanankou, 2));
        }

        if (melds.Count(m => m.Shape == MeldShape.Kan) == 3)
        {
            into.Add(ScoredYaku.Of(Yaku.Sankantsu, 2));
        }
    }
}
