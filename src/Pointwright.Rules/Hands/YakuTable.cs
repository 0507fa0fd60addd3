using Pointwright.Rules.Points;

namespace Pointwright.Rules.Hands;

/// <summary>
/// Every yaku with its han, closed and open, under the rules chosen, in the order players list
/// them: by han, then the yakuman. The dora, red fives and ura dora are no yaku and are not here.
/// The scorer counts every yaku it finds by this table.
/// </summary>
public static class YakuTable
{
    private const int ClosedOnly = 0;

    // (yaku, closed, open): the han of the yaku that are not yakuman.
    private static readonly (Yaku Id, int Closed, int Open)[] s_han =
    [
        (Yaku.Riichi, 1, ClosedOnly),
        (Yaku.Ippatsu, 1, ClosedOnly),
        (Yaku.MenzenTsumo, 1, ClosedOnly),
        (Yaku.Pinfu, 1, ClosedOnly),
        (Yaku.Iipeikou, 1, ClosedOnly),
        (Yaku.Tanyao, 1, 1),
        (Yaku.Haku, 1, 1),
        (Yaku.Hatsu, 1, 1),
        (Yaku.Chun, 1, 1),
        (Yaku.SeatWind, 1, 1),
        (Yaku.RoundWind, 1, 1),
        (Yaku.Haitei, 1, 1),
        (Yaku.Houtei, 1, 1),
        (Yaku.RinshanKaihou, 1, 1),
        (Yaku.Chankan, 1, 1),
        (Yaku.DoubleRiichi, 2, ClosedOnly),
        (Yaku.Chiitoitsu, 2, ClosedOnly),
        (Yaku.Chanta, 2, 1),
        (Yaku.Ittsu, 2, 1),
        (Yaku.SanshokuDoujun, 2, 1),
        (Yaku.SanshokuDoukou, 2, 2),
        (Yaku.Toitoi, 2, 2),
        (Yaku.Sanankou, 2, 2),
        (Yaku.Sankantsu, 2, 2),
        (Yaku.Honroutou, 2, 2),
        (Yaku.Shousangen, 2, 2),
        (Yaku.Ryanpeikou, 3, ClosedOnly),
        (Yaku.Honitsu, 3, 2),
        (Yaku.Junchan, 3, 2),
        (Yaku.Chinitsu, 6, 5),
    ];

    // (yakuman, needs a closed hand, a form the rules may count twice).
    private static readonly (Yaku Id, bool Closed, bool Double)[] s_yakuman =
    [
        (Yaku.KokushiMusou, true, false),
        (Yaku.KokushiMusou13, true, true),
        (Yaku.Suuankou, true, false),
        (Yaku.SuuankouTanki, true, true),
        (Yaku.Daisangen, false, false),
        (Yaku.Shousuushii, false, false),
        (Yaku.Daisuushii, false, true),
        (Yaku.Tsuuiisou, false, false),
        (Yaku.Chinroutou, false, false),
        (Yaku.Ryuuiisou, false, false),
        (Yaku.ChuurenPoutou, true, false),
        (Yaku.ChuurenPoutou9, true, true),
        (Yaku.Suukantsu, false, false),
        (Yaku.Tenhou, true, false),
        (Yaku.Chiihou, true, false),
    ];

    // The same han by yaku, for the scorer, which counts a hand's yaku from here.
    private static readonly (int Closed, int Open)[] s_byYaku = ByYaku();

    /// <summary>The han of a yaku that is not a yakuman, in a closed hand or an open one (0 where it needs a closed hand).</summary>
    internal static int Han(Yaku yaku, bool closed) => closed ? s_byYaku[(int)yaku].Closed : s_byYaku[(int)yaku].Open;

    /// <summary>The han of a yakuman: a double form's under the rules, or one yakuman's.</summary>
    internal static int YakumanHan(Yaku yaku, HandRules rules) =>
        Array.Exists(s_yakuman, y => y.Id == yaku && y.Double) ? rules.DoubleFormHan : LimitHand.YakumanHan;

    private static (int Closed, int Open)[] ByYaku()
    {
        var han = new (int Closed, int Open)[Enum.GetValues<Yaku>().Length];
        foreach (var (id, closed, open) in s_han)
        {
            han[(int)id] = (closed, open);
        }

        return han;
    }

    /// <summary>Every yaku and yakuman as the rules count them: open tanyao or not, the double forms once or twice.</summary>
    public static IReadOnlyList<YakuWorth> Of(HandRules rules) =>
    [
        .. s_han.Select(y => new YakuWorth(y.Id, y.Closed, y.Id == Yaku.Tanyao && !rules.OpenTanyao ? ClosedOnly : y.Open, false)),
        .. s_yakuman.Select(y =>
        {
            var han = y.Double ? rules.DoubleFormHan : LimitHand.YakumanHan;
            return new YakuWorth(y.Id, han, y.Closed ? ClosedOnly : han, y.Double);
        }),
    ];

    /// <summary>What one yaku is worth under the rules; none for the dora, which are no yaku.</summary>
    public static YakuWorth? Find(Yaku yaku, HandRules rules) => Of(rules).FirstOrDefault(y => y.Id == yaku);
}
