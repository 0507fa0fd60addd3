/*
 * Tests one reading of a hand for its yaku and appends each one found to the given list.
 * AddYakuman looks for yakuman and Add for the rest; neither consults the other. Some tests use
 * the reading's melds, pair and wait, so they can differ between readings of the same tiles.
 * Others use only the facts of the whole hand and come out the same in each reading.
 */
using Pointwright.Rules.Fu;
using Pointwright.Rules.Tiles;

namespace Pointwright.Rules.Hands;

/// <summary>The yaku of one reading of a hand of four sets and a pair.</summary>
internal static class StandardYaku
{
    /// <summary>
    /// Apart from the pairs of cases that exclude each other, the tests are independent, so yakuman
    /// can add up: four wind triplets with a dragon pair give both daisuushii and tsuuiisou.
    /// </summary>
    public static void AddYakuman(Reading reading, HandFacts facts, List<ScoredYaku> into)
    {
        var melds = reading.Melds;
        // A concealed kan counts, and so does a triplet finished by tsumo. One finished by ron is
        // marked open in the reading, so a ron on a shanpon wait leaves three here and no
        // suuankou.
        var concealedTriplets = melds.Count(m => m.IsTripletOrKan && !m.Open);
        if (concealedTriplets == 4)
        {
            into.Add(reading.Wait == WaitShape.Tanki ? facts.Yaku(Yaku.SuuankouTanki) : facts.Yaku(Yaku.Suuankou));
        }

        if (melds.Count(m => m.IsTripletOrKan && TileKinds.IsDragon(m.Kind)) == 3)
        {
            into.Add(facts.Yaku(Yaku.Daisangen));
        }

        var windSets = melds.Count(m => m.IsTripletOrKan && TileKinds.IsWind(m.Kind));
        if (windSets == 4)
        {
            into.Add(facts.Yaku(Yaku.Daisuushii));
        }
        else if (windSets == 3 && TileKinds.IsWind(reading.Pair))
        {
            into.Add(facts.Yaku(Yaku.Shousuushii));
        }

        if (facts.AllHonours)
        {
            into.Add(facts.Yaku(Yaku.Tsuuiisou));
        }

        if (facts.AllTerminals)
        {
            into.Add(facts.Yaku(Yaku.Chinroutou));
        }

        if (facts.AllGreen)
        {
            into.Add(facts.Yaku(Yaku.Ryuuiisou));
        }

        // Null means no chuuren, so false must not be read as a miss: it is the plain form, and
        // true the nine-sided one.
        var nineSided = NineGates.Of(facts);
        if (nineSided is not null)
        {
            into.Add(nineSided.Value ? facts.Yaku(Yaku.ChuurenPoutou9) : facts.Yaku(Yaku.ChuurenPoutou));
        }

        if (melds.Count(m => m.Shape == MeldShape.Kan) == 4)
        {
            into.Add(facts.Yaku(Yaku.Suukantsu));
        }
    }

    public static void Add(Reading reading, HandFacts facts, List<ScoredYaku> into)
    {
        var melds = reading.Melds;
        var closed = facts.Closed;
        var allRuns = melds.All(m => m.IsRun);
        // A closed hand can still fail on its sets: a concealed kan is no run.
        if (closed && allRuns && !facts.IsValuePair(reading.Pair) && reading.Wait == WaitShape.TwoSided)
        {
            into.Add(facts.Yaku(Yaku.Pinfu));
        }

        if (facts.AllSimples && (closed || facts.Rules.OpenTanyao))
        {
            into.Add(facts.Yaku(Yaku.Tanyao));
        }

        if (closed)
        {
            // Two pairs of the same run, or four of one run, make ryanpeikou instead of iipeikou.
            var samePairs = melds.Where(m => m.IsRun).GroupBy(m => m.Kind).Sum(g => g.Count() / 2);
            // Each run's copies are halved and rounded down: three copies give 3 / 2 = 1,
            // iipeikou, while four copies, or two runs twice each, give 2.
            if (samePairs >= 2)
            {
                into.Add(facts.Yaku(Yaku.Ryanpeikou));
            }
            else if (samePairs == 1)
            {
                into.Add(facts.Yaku(Yaku.Iipeikou));
            }
        }

        AddValueSets(melds, facts, into);
        AddOutsideHands(reading, facts, into);
        AddRunPatterns(melds, facts, into);
        AddTripletHands(melds, facts, into);
        // The pair must be the third dragon, since a triplet and a pair of the same one would take
        // five tiles.
        if (melds.Count(m => m.IsTripletOrKan && TileKinds.IsDragon(m.Kind)) == 2 && TileKinds.IsDragon(reading.Pair))
        {
            into.Add(facts.Yaku(Yaku.Shousangen));
        }

        SuitHands.Add(facts, into);
    }

    // A double wind's triplet counts twice: once as the seat's wind, once as the round's.
    private static void AddValueSets(Meld[] melds, HandFacts facts, List<ScoredYaku> into)
    {
        foreach (var meld in melds.Where(m => m.IsTripletOrKan && TileKinds.IsHonour(m.Kind)))
        {
            // Winds match no case here and go on to the seat and round tests below.
            switch (meld.Kind)
            {
                case TileKinds.White:
                    into.Add(facts.Yaku(Yaku.Haku));
                    break;
                case TileKinds.Green:
                    into.Add(facts.Yaku(Yaku.Hatsu));
                    break;
                case TileKinds.Red:
                    into.Add(facts.Yaku(Yaku.Chun));
                    break;
            }

            if (meld.Kind == facts.Seat)
            {
                into.Add(facts.Yaku(Yaku.SeatWind, facts.Situation.Seat));
            }

            if (meld.Kind == facts.Round)
            {
                into.Add(facts.Yaku(Yaku.RoundWind, facts.Situation.Round));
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
                ? facts.Yaku(Yaku.Chanta)
                : facts.Yaku(Yaku.Junchan));
        }

        // A run always holds a simple, so this never joins chanta or junchan.
        if (facts.AllTerminalsOrHonours)
        {
            into.Add(facts.Yaku(Yaku.Honroutou));
        }
    }

    private static void AddRunPatterns(Meld[] melds, HandFacts facts, List<ScoredYaku> into)
    {
        // A run is known by its lowest tile; the set drops repeated runs, which do not matter
        // below.
        var runs = melds.Where(m => m.IsRun).Select(m => m.Kind).ToHashSet();
        // For suit 1 the starts are 9, 12 and 15: its 123, 456 and 789.
        if (Enumerable.Range(0, 3).Any(suit => runs.Contains(9 * suit) && runs.Contains((9 * suit) + 3) && runs.Contains((9 * suit) + 6)))
        {
            into.Add(facts.Yaku(Yaku.Ittsu));
        }

        // A run starts at 7 at the latest, so n ends at 6. For 345, n is 2 and the starts are 2,
        // 11 and 20.
        if (Enumerable.Range(0, 7).Any(n => runs.Contains(n) && runs.Contains(9 + n) && runs.Contains(18 + n)))
        {
            into.Add(facts.Yaku(Yaku.SanshokuDoujun));
        }
    }

    private static void AddTripletHands(Meld[] melds, HandFacts facts, List<ScoredYaku> into)
    {
        var triplets = melds.Where(m => m.IsTripletOrKan).Select(m => m.Kind).ToHashSet();
        // Here n runs to 8, as a triplet of nines counts too; the highest kind asked for is 18 + 8
        // = 26.
        if (Enumerable.Range(0, 9).Any(n => triplets.Contains(n) && triplets.Contains(9 + n) && triplets.Contains(18 + n)))
        {
            into.Add(facts.Yaku(Yaku.SanshokuDoukou));
        }

        if (melds.All(m => m.IsTripletOrKan))
        {
            into.Add(facts.Yaku(Yaku.Toitoi));
        }

        // Exactly three, as four belong to suuankou. Four triplets won by ron on one of them give
        // toitoi and this.
        if (melds.Count(m => m.IsTripletOrKan && !m.Open) == 3)
        {
            into.Add(facts.Yaku(Yaku.Sanankou));
        }

        // Open and concealed kans both count; four are left to suukantsu in AddYakuman.
        if (melds.Count(m => m.Shape == MeldShape.Kan) == 3)
        {
            into.Add(facts.Yaku(Yaku.Sankantsu));
        }
    }
}
