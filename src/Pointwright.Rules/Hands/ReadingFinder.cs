using Pointwright.Rules.Fu;
using Pointwright.Rules.Tiles;

namespace Pointwright.Rules.Hands;

/// <summary>
/// Every reading of a hand as four sets and a pair: each way the concealed tiles split into a pair
/// and sets, with each set or the pair that the winning tile can have completed. The declared sets
/// are the same in every reading.
/// </summary>
internal static class ReadingFinder
{
    public static List<Reading> Find(int[] concealed, IReadOnlyList<HandCall> calls, int winKind, bool tsumo)
    {
        var readings = new List<Reading>();
        var declared = calls.Select(ToMeld).ToArray();
        var sets = new List<Meld>(4);
        for (var pair = 0; pair < TileKinds.Count; pair++)
        {
            if (concealed[pair] < 2)
            {
                continue;
            }

            concealed[pair] -= 2;
            Split(concealed, 0, sets, pair, declared, winKind, tsumo, readings);
            concealed[pair] += 2;
        }

        return readings;
    }

    private static Meld ToMeld(HandCall call) => call.Kind switch
    {
        CallKind.Chi => new Meld(MeldShape.Run, call.Kind0, Open: true, Called: true),
        CallKind.Pon => new Meld(MeldShape.Triplet, call.Kind0, Open: true, Called: true),
        CallKind.OpenKan => new Meld(MeldShape.Kan, call.Kind0, Open: true, Called: true),
        _ => new Meld(MeldShape.Kan, call.Kind0, Open: false, Called: false),
    };

    // Takes the lowest tile left as a triplet or as the start of a run, so every split is found.
    private static void Split(int[] counts, int from, List<Meld> sets, int pair, Meld[] declared, int winKind, bool tsumo, List<Reading> readings)
    {
        var kind = from;
        while (kind < TileKinds.Count && counts[kind] == 0)
        {
            kind++;
        }

        if (kind == TileKinds.Count)
        {
            AddReadings(sets, pair, declared, winKind, tsumo, readings);
            return;
        }

        if (counts[kind] >= 3)
        {
            counts[kind] -= 3;
            sets.Add(new Meld(MeldShape.Triplet, kind, Open: false, Called: false));
            Split(counts, kind, sets, pair, declared, winKind, tsumo, readings);
            sets.RemoveAt(sets.Count - 1);
            counts[kind] += 3;
        }

        if (kind < TileKinds.East && kind % 9 <= 6 && counts[kind + 1] > 0 && counts[kind + 2] > 0)
        {
            counts[kind]--;
            counts[kind + 1]--;
            counts[kind + 2]--;
            sets.Add(new Meld(MeldShape.Run, kind, Open: false, Called: false));
            Split(counts, kind, sets, pair, declared, winKind, tsumo, readings);
            sets.RemoveAt(sets.Count - 1);
            counts[kind]++;
            counts[kind + 1]++;
            counts[kind + 2]++;
        }
    }

    private static void AddReadings(List<Meld> sets, int pair, Meld[] declared, int winKind, bool tsumo, List<Reading> readings)
    {
        if (pair == winKind)
        {
            readings.Add(new Reading([.. sets, .. declared], pair, WaitShape.Tanki));
        }

        for (var i = 0; i < sets.Count; i++)
        {
            var set = sets[i];
            if (IndexOf(sets, set) != i || !Holds(set, winKind))
            {
                continue; // the same set twice reads the same
            }

            var melds = sets.ToArray();
            WaitShape wait;
            if (set.IsTripletOrKan)
            {
                // A triplet the ron tile completed was finished with another player's tile: open.
                melds[i] = set with { Open = !tsumo };
                wait = WaitShape.Shanpon;
            }
            else
            {
                wait = RunWait(set.Kind, winKind);
            }

            readings.Add(new Reading([.. melds, .. declared], pair, wait));
        }
    }

    private static int IndexOf(List<Meld> sets, Meld set) => sets.IndexOf(set);

    private static bool Holds(Meld set, int kind) => set.IsRun ? kind >= set.Kind && kind <= set.Kind + 2 : kind == set.Kind;

    // 12 waiting on 3 and 89 waiting on 7 are edge waits; the middle tile is a closed wait.
    private static WaitShape RunWait(int first, int win) => (win - first, TileKinds.Number(first)) switch
    {
        (1, _) => WaitShape.Kanchan,
        (0, 7) => WaitShape.Penchan,
        (2, 1) => WaitShape.Penchan,
        _ => WaitShape.TwoSided,
    };
}
