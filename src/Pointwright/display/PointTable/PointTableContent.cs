using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.App.Scene.Art;
using Pointwright.Rules;
using Pointwright.Rules.Points;

namespace Pointwright.App.Display.PointTable;

/// <summary>
/// The point table's texts for one winner, every amount from <see cref="Rules.Pointwright.Calculate"/>:
/// the ron total over the tsumo shares (the dealer's share first, as on the sub display), 満貫
/// where fu alone makes a mangan, the kiriage mark on 3 han 60 fu and 4 han 30 fu, and the
/// amounts that no hand scores drawn faint.
/// </summary>
internal static class PointTableContent
{
    private static readonly LimitClass[] s_limits = [LimitClass.Mangan, LimitClass.Haneman, LimitClass.Baiman, LimitClass.Sanbaiman, LimitClass.Yakuman];

    public static void Write(PointTableView view, ParentOrChild winner, (int Han, int Fu)? hand)
    {
        var texts = GameTexts.Instance;
        view.title.Text = texts.Text(TextKey.PointTableTitle);
        view.corner.Show("", "", "", Palette.MessageStrip, false, Palette.TextAccent);
        for (var han = 1; han <= PointTableLayout.Hans; han++)
        {
            view.hanHeadings[han - 1].Show(texts.Format(TextKey.FanCount, han), "", "", Palette.MessageStrip, false, Palette.TextAccent);
            for (var k = 0; k < PointTableLayout.Fus.Length; k++)
            {
                var fu = PointTableLayout.Fus[k];
                var row = view.Layout is { FuAcross: true } ? han : k;
                var ground = row % 2 == 0 ? Palette.PanelMain : Palette.PanelSub;
                var cell = view.cells[((han - 1) * PointTableLayout.Fus.Length) + k];
                WriteCell(cell, han, fu, winner, hand == (han, fu), ground);
            }
        }

        for (var k = 0; k < PointTableLayout.Fus.Length; k++)
        {
            view.fuHeadings[k].Show(texts.Format(TextKey.FuCount, PointTableLayout.Fus[k]), "", "", Palette.MessageStrip, false, Palette.TextAccent);
        }

        var handLimit = hand is { } h ? LimitHand.Of(h.Han, h.Fu) : LimitClass.None;
        for (var i = 0; i < s_limits.Length; i++)
        {
            var (lowest, highest) = HanRange(s_limits[i]);
            var range = i == s_limits.Length - 1
                ? texts.Format(TextKey.FanOrMore, lowest)
                : lowest == highest ? texts.Format(TextKey.FanCount, lowest) : texts.Format(TextKey.FanRange, lowest, highest);
            view.limitHeadings[i].Show(GameTexts.Instance.Of(LimitNames.Of(s_limits[i])), range, "", Palette.MessageStrip, false, Palette.TextAccent);
            var points = Rules.Pointwright.Calculate(lowest, 0, winner);
            view.limitCells[i].Show(Decimal(points[0]), Tsumo(points, winner), "", Palette.PanelMain, s_limits[i] == handLimit, Palette.TextPrimary);
        }

        view.legend.Text = texts.Text(winner == ParentOrChild.CHILD ? TextKey.LegendChild : TextKey.LegendParent)
            + "\r\n" + texts.Text(TextKey.KiriageLegend) + "\r\n" + texts.Text(TextKey.NoHandLegend);
    }

    private static void WriteCell(PointTableCell cell, int han, int fu, ParentOrChild winner, bool highlighted, Rgba ground)
    {
        var mark = KiriageManganJudger.IsKiriageMangan(han, fu) ? GameTexts.Instance.Text(TextKey.KiriageMark) : "";
        if (LimitHand.Of(han, fu) != LimitClass.None)
        {
            cell.Show(GameTexts.Instance.Of(LimitNames.Of(LimitHand.Of(han, fu))), "", mark, ground, highlighted, Palette.TextAccent);
            return;
        }

        var points = Rules.Pointwright.Calculate(han, fu, winner);
        if (points[0] == 0)
        {
            cell.Show(GameTexts.Instance.Text(TextKey.NoHand), "", mark, ground, highlighted, Palette.TextSecondary);
            return;
        }

        cell.Show(Decimal(points[0]), Tsumo(points, winner), mark, ground, highlighted, Palette.TextPrimary, !PossibleWins.IsRonPossible(han, fu), !PossibleWins.IsTsumoPossible(han, fu));
    }

    private static string Tsumo(int[] points, ParentOrChild winner) =>
        winner == ParentOrChild.CHILD
            ? GameTexts.Instance.Format(TextKey.ChildTsumo, points[1], points[2])
            : GameTexts.Instance.Format(TextKey.ParentTsumo, points[2]);

    // The han that make each limit class, from the limit rule itself (fu no longer counts from 5 han).
    private static (int Lowest, int Highest) HanRange(LimitClass limit)
    {
        var lowest = 0;
        var highest = 0;
        for (var han = 5; han <= 13; han++)
        {
            if (LimitHand.Of(han, 0) == limit)
            {
                lowest = lowest == 0 ? han : lowest;
                highest = han;
            }
        }

        return (lowest, highest);
    }

    private static string Decimal(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
