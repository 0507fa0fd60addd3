using Pointwright.Rules.Fu;
using Pointwright.Rules.Points;

namespace Pointwright.Rules.Hands;

/// <summary>
/// A scored hand: its yaku with their han, its fu part by part, the han and fu (rounded up), the
/// number of yakuman, the limit, and the amounts of the point table with the honba counted in.
/// </summary>
/// <param name="Yaku">The yaku, then the dora, red fives and ura dora; for a yakuman only the yakuman.</param>
/// <param name="FuParts">What each part of the hand adds to the fu; empty for a yakuman.</param>
/// <param name="Han">The han, dora included; 13 for each yakuman.</param>
/// <param name="Fu">The fu, rounded up to 10 (25 for chiitoitsu); 0 for a yakuman, which pays by its count alone.</param>
/// <param name="Yakuman">How many yakuman the hand pays (a double yakuman counts 2); 0 for any other hand, kazoe included.</param>
/// <param name="Kazoe">13 han or more without a yakuman.</param>
/// <param name="Kiriage">3 han 60 fu or 4 han 30 fu: paid as a mangan when the rules say so, otherwise only marked.</param>
/// <param name="Limit">The limit the hand is paid as, from mangan up.</param>
/// <param name="Dealer">Whether the winner is the dealer.</param>
/// <param name="Tsumo">Whether the hand was won by tsumo.</param>
/// <param name="Points">
/// The three amounts as the calculator shows them: the ron total; on a tsumo what the dealer pays
/// (0 when the dealer won) and what each other player pays; honba included.
/// </param>
/// <param name="RiichiStickBonus">What the riichi sticks on the table bring the winner, beside the points.</param>
public sealed record HandScore(
    IReadOnlyList<ScoredYaku> Yaku,
    IReadOnlyList<FuPart> FuParts,
    int Han,
    int Fu,
    int Yakuman,
    bool Kazoe,
    bool Kiriage,
    LimitClass Limit,
    bool Dealer,
    bool Tsumo,
    IReadOnlyList<int> Points,
    int RiichiStickBonus)
{
    /// <summary>What the winner takes from the other players for the hand, sticks left out.</summary>
    public int Won => !Tsumo ? Points[0] : Dealer ? 3 * Points[2] : Points[1] + (2 * Points[2]);

    /// <summary>The fu before rounding: the sum of the parts.</summary>
    public int RawFu => FuParts.Sum(p => p.Fu);
}
