using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.App.Scene.Art;
using Pointwright.Rules;
using Pointwright.Rules.Points;

namespace Pointwright.App.Display.PointTable;

/// <summary>
/// The point table's texts for one winner, every amount what the rules in force pay
/// (<see cref="HandPoints"/>): the ron total over the tsumo shares (the dealer's share first, as on
/// the sub display), 満貫 where fu alone makes a mangan (and on 3 han 60 fu and 4 han 30 fu where
/// kiriage pays one), the kiriage mark on those two, the han each limit takes, and the amounts that
/// no hand scores drawn faint.
/// </summary>
internal static class PointTableContent
{
    // One past a yakuman's han: what every higher count pays too.
    private const int MostHan = LimitHand.YakumanHan + 1;

    private static readonly LimitClass[] s_limits = [LimitClass.Mangan, LimitClass.Haneman, LimitClass.Baiman, LimitClass.Sanbaiman, LimitClass.Yakuman];

    public static void Write(PointTableView view, ParentOrChild winner, (int Han, int Fu)? hand, HandRules rules)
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
                WriteCell(cell, HandPoints.Of(han, fu, winner, rules), hand == (han, fu), ground);
            }
        }

        for (var k = 0; k < PointTableLayout.Fus.Length; k++)
        {
            view.fuHeadings[k].Show(texts.Format(TextKey.FuCount, PointTableLayout.Fus[k]), "", "", Palette.MessageStrip, false, Palette.TextAccent);
        }

        var handLimit = hand is { } h ? HandPoints.Of(h.Han, h.Fu, winner, rules).Limit : LimitClass.None;
        for (var i = 0; i < s_limits.Length; i++)
        {
            var (lowest, highest) = HanRange(s_limits[i], rules);
            var range = (lowest, highest) switch
            {
                (0, _) => "",
                (_, MostHan) => texts.Format(TextKey.FanOrMore, lowest),
                _ when lowest == highest => texts.Format(TextKey.FanCount, lowest),
                _ => texts.Format(TextKey.FanRange, lowest, highest),
            };
            view.limitHeadings[i].Show(GameTexts.Instance.Of(LimitNames.Of(s_limits[i])), range, "", Palette.MessageStrip, false, Palette.TextAccent);
            var points = s_limits[i] == LimitClass.Yakuman ? HandPoints.OfYakuman(1, winner) : HandPoints.Of(lowest, 0, winner, rules);
            view.limitCells[i].Show(Decimal(points.Ron), Tsumo(points), "", Palette.PanelMain, s_limits[i] == handLimit, Palette.TextPrimary);
        }

        view.legend.Text = texts.Text(winner == ParentOrChild.CHILD ? TextKey.LegendChild : TextKey.LegendParent)
            + "\r\n" + texts.Text(TextKey.KiriageLegend) + "\r\n" + texts.Text(TextKey.NoHandLegend);
    }

    private static void WriteCell(PointTableCell cell, HandPoints points, bool highlighted, Rgba ground)
    {
        var (han, fu) = (points.Han, points.Fu);
        var mark = points.Kiriage ? GameTexts.Instance.Text(TextKey.KiriageMark) : "";
        if (points.Limit != LimitClass.None)
        {
            cell.Show(GameTexts.Instance.Of(LimitNames.Of(points.Limit)), "", mark, ground, highlighted, Palette.TextAccent);
            return;
        }

        if (!points.Exists)
        {
            cell.Show(GameTexts.Instance.Text(TextKey.NoHand), "", mark, ground, highlighted, Palette.TextSecondary);
            return;
        }

        cell.Show(Decimal(points.Ron), Tsumo(points), mark, ground, highlighted, Palette.TextPrimary, !PossibleWins.IsRonPossible(han, fu), !PossibleWins.IsTsumoPossible(han, fu));
    }

    private static string Tsumo(HandPoints points) =>
        points.Dealer
            ? GameTexts.Instance.Format(TextKey.ParentTsumo, points.TsumoFromEach)
            : GameTexts.Instance.Format(TextKey.ChildTsumo, points.TsumoFromDealer, points.TsumoFromEach);

    // The han that make each limit class under the rules (fu no longer counts from 5 han): the most
    // han looked at stands for "or more". A yakuman that no count of han reaches (kazoe played as a
    // sanbaiman) has no range.
    private static (int Lowest, int Highest) HanRange(LimitClass limit, HandRules rules)
    {
        var lowest = 0;
        var highest = 0;
        for (var han = LimitHand.ManganHan; han <= MostHan; han++)
        {
            if (HandPoints.Of(han, 0, ParentOrChild.CHILD, rules).Limit == limit)
            {
                lowest = lowest == 0 ? han : lowest;
                highest = han;
            }
        }

        return (lowest, highest);
    }

    private static string Decimal(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
