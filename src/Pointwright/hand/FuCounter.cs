namespace HandScoring;

/// <summary>
/// The fu of one reading, part by part: 20 base; each set (a triplet 2, doubled for terminals and
/// honours, doubled again when concealed, a kan four times a triplet); the pair (a dragon, the seat
/// or the round wind 2, the double wind as the rules say); an edge, closed or single wait 2; a
/// tsumo 2 except with pinfu, a closed ron 10; an open hand of no fu won by ron counts 30.
/// </summary>
internal static class FuCounter
{
    public static List<FuPart> Count(Reading reading, HandFacts facts, bool pinfu)
    {
        var parts = new List<FuPart> { new("Base", "副底", 20) };
        parts.AddRange(reading.Melds.Select(Set));
        parts.Add(Pair(reading.Pair, facts));
        parts.Add(Wait(reading.Wait, facts.WinKind));
        var tsumo = facts.Tsumo;
        parts.Add((tsumo, pinfu, facts.Closed) switch
        {
            (true, true, _) => new FuPart("Tsumo (pinfu)", "ツモ（平和）", 0),
            (true, false, _) => new FuPart("Tsumo", "ツモ", 2),
            (false, _, true) => new FuPart("Closed ron", "門前加符", 10),
            _ => new FuPart("Ron", "ロン", 0),
        });
        if (!tsumo && !facts.Closed && parts.Sum(p => p.Fu) == 20)
        {
            parts.Add(new FuPart("Open pinfu shape", "喰い平和", 10));
        }

        return parts;
    }

    public static int RoundUp(int fu) => (fu + 9) / 10 * 10;

    private static FuPart Set(Meld meld)
    {
        if (meld.IsRun)
        {
            return meld.Called ? new FuPart("Open run", "明順子", 0, meld.Tiles) : new FuPart("Closed run", "暗順子", 0, meld.Tiles);
        }

        var outside = TileKinds.IsTerminalOrHonour(meld.Kind);
        var fu = 2 * (outside ? 2 : 1) * (meld.Open ? 1 : 2) * (meld.Shape == MeldShape.Kan ? 4 : 1);
        var (en, ja) = (meld.Shape, meld.Open, outside) switch
        {
            (MeldShape.Triplet, true, false) => ("Open triplet", "中張明刻"),
            (MeldShape.Triplet, true, true) => ("Open T/H triplet", "么九明刻"),
            (MeldShape.Triplet, false, false) => ("Closed triplet", "中張暗刻"),
            (MeldShape.Triplet, false, true) => ("Closed T/H triplet", "么九暗刻"),
            (_, true, false) => ("Open kan", "中張明槓"),
            (_, true, true) => ("Open T/H kan", "么九明槓"),
            (_, false, false) => ("Closed kan", "中張暗槓"),
            _ => ("Closed T/H kan", "么九暗槓"),
        };

        // Completed by the ron tile: concealed until then, counted as open.
        return meld.Open && !meld.Called
            ? new FuPart($"{en} (ron tile)", $"{ja}（ロン牌）", fu, meld.Tiles)
            : new FuPart(en, ja, fu, meld.Tiles);
    }

    private static FuPart Pair(int kind, HandFacts facts)
    {
        var name = TileKinds.Name(kind);
        var tiles = $"{name[0]}{name}";
        if (TileKinds.IsDragon(kind))
        {
            return new FuPart("Value pair (dragon)", "雀頭 役牌", 2, tiles);
        }

        return (kind == facts.Seat, kind == facts.Round) switch
        {
            (true, true) => new FuPart("Value pair (double wind)", "雀頭 連風牌", facts.Rules.DoubleWindPairFu, tiles),
            (true, false) => new FuPart("Value pair (seat wind)", "雀頭 自風", 2, tiles),
            (false, true) => new FuPart("Value pair (round wind)", "雀頭 場風", 2, tiles),
            _ => new FuPart("Pair", "雀頭", 0, tiles),
        };
    }

    private static FuPart Wait(WaitShape wait, int winKind)
    {
        var tile = TileKinds.Name(winKind);
        return wait switch
        {
            WaitShape.TwoSided => new FuPart("Two-sided wait", "両面待ち", 0, tile),
            WaitShape.Shanpon => new FuPart("Shanpon wait", "双碰待ち", 0, tile),
            WaitShape.Kanchan => new FuPart("Kanchan wait", "嵌張待ち", 2, tile),
            WaitShape.Penchan => new FuPart("Penchan wait", "辺張待ち", 2, tile),
            _ => new FuPart("Tanki wait", "単騎待ち", 2, tile),
        };
    }
}
