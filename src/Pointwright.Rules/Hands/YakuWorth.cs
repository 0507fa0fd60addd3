namespace Pointwright.Rules.Hands;

/// <summary>
/// What one yaku is worth under the rules: its han in a closed hand and in an open one (0 where it
/// needs a closed hand), or, for a yakuman, how many yakuman it pays.
/// </summary>
/// <param name="Id">The yaku.</param>
/// <param name="ClosedHan">Its han in a closed hand; 13 for each yakuman it pays.</param>
/// <param name="OpenHan">Its han in an open hand; 0 where it needs a closed hand.</param>
/// <param name="DoubleForm">A yakuman form that the rules may count twice (thirteen-sided kokushi and the like).</param>
public sealed record YakuWorth(Yaku Id, int ClosedHan, int OpenHan, bool DoubleForm)
{
    /// <summary>Whether it is a yakuman, paid by its count and not by han and fu.</summary>
    public bool IsYakuman => Id >= Yaku.KokushiMusou;

    /// <summary>Only a closed hand has it.</summary>
    public bool NeedsClosedHand => OpenHan == 0;

    /// <summary>How many yakuman it pays; 0 for any other yaku.</summary>
    public int YakumanCount => IsYakuman ? ClosedHan / Points.LimitHand.YakumanHan : 0;
}
