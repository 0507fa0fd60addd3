namespace Pointwright.Rules.Points;

/// <summary>
/// What a hand of a given han and fu pays under the rules: the point table's amounts with kazoe
/// yakuman and kiriage mangan applied as the rules choose, and the limit it is paid as. The keypad,
/// the fu wizard, the point table, the tile scorer, the command line and the game all pay a hand
/// from here.
/// </summary>
/// <param name="Han">The han counted, dora included.</param>
/// <param name="Fu">The fu, rounded up (25 for chiitoitsu); ignored from 5 han on.</param>
/// <param name="Winner">The dealer or a non-dealer.</param>
/// <param name="Limit">The limit the hand is paid as, from mangan up.</param>
/// <param name="Yakuman">How many yakuman the hand pays; 0 for any other hand, kazoe included.</param>
/// <param name="Kazoe">13 han or more without a yakuman.</param>
/// <param name="Kiriage">3 han 60 fu or 4 han 30 fu: paid as a mangan when the rules say so, otherwise only marked.</param>
/// <param name="Ron">The ron total; 0 when no hand has this han and fu.</param>
/// <param name="TsumoFromDealer">On a non-dealer's tsumo, what the dealer pays; 0 for the dealer's own hand.</param>
/// <param name="TsumoFromEach">On a tsumo, what each other player pays (each non-dealer, for a non-dealer's hand).</param>
public sealed record HandPoints(
    int Han,
    int Fu,
    ParentOrChild Winner,
    LimitClass Limit,
    int Yakuman,
    bool Kazoe,
    bool Kiriage,
    int Ron,
    int TsumoFromDealer,
    int TsumoFromEach)
{
    /// <summary>Whether the point table has the hand at all: three zeros mean no such hand.</summary>
    public bool Exists => Ron != 0;

    /// <summary>Whether the winner is the dealer.</summary>
    public bool Dealer => Winner == ParentOrChild.PARENT;

    /// <summary>The three amounts as <see cref="Pointwright.Calculate"/> gives them: ron, the dealer's tsumo share, each other's.</summary>
    public int[] Amounts => [Ron, TsumoFromDealer, TsumoFromEach];

    /// <summary>What the winner takes in all on a tsumo: three shares for the dealer, the dealer's and two others' for a non-dealer.</summary>
    public int TsumoTotal => Dealer ? 3 * TsumoFromEach : TsumoFromDealer + (2 * TsumoFromEach);

    /// <summary>The payment of a hand counted by han and fu (the yaku and dora summed, no yakuman among them).</summary>
    public static HandPoints Of(int han, int fu, ParentOrChild winner, HandRules rules)
    {
        var kazoe = han >= LimitHand.YakumanHan;
        var kiriage = KiriageManganJudger.IsKiriageMangan(han, fu);
        var paidHan = (kazoe && !rules.KazoeYakuman) ? LimitHand.SanbaimanHan
            : (kiriage && rules.KiriageMangan) ? LimitHand.ManganHan
            : han;
        var amounts = Pointwright.Calculate(paidHan, fu, winner);
        return new HandPoints(han, fu, winner, LimitHand.Of(paidHan, fu), 0, kazoe, kiriage, amounts[0], amounts[1], amounts[2]);
    }

    /// <summary>The payment of a hand of one or more yakuman: a yakuman's amounts times their count.</summary>
    public static HandPoints OfYakuman(int count, ParentOrChild winner)
    {
        var amounts = Pointwright.Calculate(LimitHand.YakumanHan, 0, winner);
        return new HandPoints(
            count * LimitHand.YakumanHan, 0, winner, LimitClass.Yakuman, count, false, false,
            count * amounts[0], count * amounts[1], count * amounts[2]);
    }
}
