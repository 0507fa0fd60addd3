using Pointwright.App.Core;
using Pointwright.App.Tiles;
using Pointwright.Rules;
using Pointwright.Rules.Fu;

namespace Pointwright.App.Scoring;

/// <summary>
/// The fu of the wizard's choices so far, part by part from the fu builder: the base, then each set,
/// the pair, the wait and the way of winning as far as they are chosen, under the rules in force.
/// </summary>
public static class WizardFu
{
    /// <summary>
    /// The parts chosen so far, in the order chosen; once the hand is complete, the open pinfu
    /// shape's part where it applies (left out when <paramref name="openPinfuShape"/> is false).
    /// </summary>
    public static List<FuPart> Parts(SelectFuManager wizard, HandRules rules, bool openPinfuShape = true)
    {
        var parts = new List<FuPart> { FuBuilder.Base() };
        if (wizard.MentsuList.Count == 0)
        {
            return parts;
        }

        parts.AddRange(wizard.MentsuList.Select(static m => FuBuilder.Set(MahjongFuConverter.ToFuSet(m))));
        if (wizard.JantoType == GameEnum.JantoType.UNSELECTED)
        {
            return parts;
        }

        parts.Add(FuBuilder.Pair(MahjongFuConverter.ToPairValue(wizard.JantoType), rules));
        if (wizard.TenpaiType == GameEnum.TenpaiType.UNSELECTED)
        {
            return parts;
        }

        parts.Add(FuBuilder.Wait(MahjongFuConverter.ToWaitShape(wizard.TenpaiType)));
        if (wizard.TsumoOrRon == GameEnum.TsumoOrRon.UNSELECTED)
        {
            return parts;
        }

        var tsumo = wizard.TsumoOrRon == GameEnum.TsumoOrRon.TSUMO;
        var closed = wizard.IsMenzen();
        parts.Add(FuBuilder.Win(tsumo, wizard.IsTsumoPinfu(), closed));
        if (openPinfuShape && FuBuilder.OpenPinfuShape(parts, tsumo, closed) is { } open)
        {
            parts.Add(open);
        }

        return parts;
    }

    /// <summary>The sum of the parts chosen so far, before rounding, under the rules in force.</summary>
    public static int Sum(SelectFuManager wizard) => FuBuilder.Sum(Parts(wizard, HandRulesManager.Instance.Rules));
}
