using Pointwright.Rules.Points;

namespace Pointwright.Rules;

/// <summary>
/// The rules that tables set differently. The defaults are those of most online and league play:
/// open tanyao, the four double yakuman forms, kazoe yakuman from 13 han, kiriage only marked, and
/// 4 fu for a pair of the double wind.
/// </summary>
public sealed record HandRules
{
    /// <summary>Open tanyao, the double yakuman forms, kazoe yakuman, kiriage only marked, 4 fu for the double wind's pair.</summary>
    public static HandRules Default { get; } = new();

    /// <summary>Tanyao counts in an open hand (kuitan).</summary>
    public bool OpenTanyao { get; init; } = true;

    /// <summary>
    /// Thirteen-sided kokushi, nine-sided chuuren, single-wait suuankou and daisuushii pay twice.
    /// </summary>
    public bool DoubleYakuman { get; init; } = true;

    /// <summary>13 han and more without a yakuman pay as a yakuman; otherwise as a sanbaiman.</summary>
    public bool KazoeYakuman { get; init; } = true;

    /// <summary>3 han 60 fu and 4 han 30 fu pay as a mangan; otherwise they are only marked.</summary>
    public bool KiriageMangan { get; init; }

    /// <summary>The fu of a pair of the wind that is both the seat's and the round's: 4 or 2.</summary>
    public int DoubleWindPairFu { get; init; } = 4;

    /// <summary>
    /// The han of a yakuman form that counts double (thirteen-sided kokushi and the like): two
    /// yakuman's where the rules have the double forms, one's otherwise.
    /// </summary>
    public int DoubleFormHan => (DoubleYakuman ? 2 : 1) * LimitHand.YakumanHan;
}
