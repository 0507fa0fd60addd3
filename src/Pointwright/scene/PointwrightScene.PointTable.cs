using System.Numerics;
using Pointwright.App.Core.Texts;
using Pointwright.App.Display.PointTable;
using Pointwright.App.Keypad.Labels;
using Pointwright.App.Keypad.Press;
using Pointwright.App.Scene.Art;
using Pointwright.Rules;
using static Pointwright.App.Scene.SceneShapes;
using Companion = Pointwright.App.Core.GameEnum.CompanionButton;

namespace Pointwright.App.Scene;

public static partial class PointwrightScene
{
    // A root of its own, after the three layers, so that it lies over everything the calculator
    // draws and takes every touch while it is open; the view lays it out when it opens.
    private static void BuildPointTable(SceneParts parts)
    {
        var root = LayerRoot(parts.Scene, "PointTableCanvas");
        Paint(root, Palette.Background, takesTouches: true);
        var scroller = root.AddComponent<PointTableScroller>();
        root.AddComponent<PointTableKeyboard>().userInputReceiver = parts.Receiver;
        var view = parts.System.AddComponent<PointTableView>();
        view.root = root;
        view.scroller = scroller;

        view.title = Write(Stretched(root, "Title"), Palette.TextPrimary, TextAlign.MiddleLeft, bold: true);
        view.childTab = TitleKey(parts, root, "ChildTab", TextKey.TabChild, Companion.POINT_TABLE_WINNER, ParentOrChild.CHILD);
        view.parentTab = TitleKey(parts, root, "ParentTab", TextKey.TabParent, Companion.POINT_TABLE_WINNER, ParentOrChild.PARENT);
        view.closeKey = TitleKey(parts, root, "Close", TextKey.PointTableClose, Companion.POINT_TABLE_CLOSE, null);
        foreach (var key in new[] { view.childTab, view.parentTab, view.closeKey })
        {
            parts.Scene.RunAfter(key, view);
            KeepInsideTheFace(parts, key.labels[0], view);
        }

        var viewport = Stretched(root, "Viewport");
        viewport.AddComponent<RectMask>();
        view.viewport = viewport;
        var content = Stretched(viewport, "Content");
        scroller.content = content;

        // The header row stays at the top while the table scrolls under it: after the content,
        // so that it is drawn over what scrolls under it, on a ground of its own.
        var header = Stretched(viewport, "Header");
        Paint(header, Palette.Background);
        view.header = header;

        var fus = PointTableLayout.Fus.Length;
        view.corner = TableCell(content, "Corner", twoLines: false);
        view.hanHeadings = Enumerable.Range(1, PointTableLayout.Hans).Select(h => TableCell(content, "Han" + h, twoLines: false)).ToArray();
        view.fuHeadings = PointTableLayout.Fus.Select(fu => TableCell(content, "Fu" + fu, twoLines: false)).ToArray();
        view.cells = new PointTableCell[PointTableLayout.Hans * fus];
        for (var i = 0; i < view.cells.Length; i++)
        {
            view.cells[i] = TableCell(content, "Cell" + ((i / fus) + 1) + "x" + PointTableLayout.Fus[i % fus], twoLines: true);
        }

        view.limitHeadings = Enumerable.Range(0, 5).Select(i => TableCell(content, "LimitName" + i, twoLines: true)).ToArray();

        // A limit's name is the longest word of the table (Sanbaiman in English).
        foreach (var heading in view.limitHeadings)
        {
            KeepInside(parts, heading.upper, 1f, view);
        }
        view.limitCells = Enumerable.Range(0, 5).Select(i => TableCell(content, "Limit" + i, twoLines: true)).ToArray();
        view.legend = Write(Stretched(content, "Legend"), Palette.TextSecondary, TextAlign.UpperLeft);
        root.SetActive(false);
    }

    private static KeyFace TitleKey(SceneParts parts, SceneObject root, string name, TextKey text, Companion button, ParentOrChild? tabOf)
    {
        var (key, face, label) = LabelledKey(root, name, KeyStyle.Setting);
        FixedText(parts, label, text);
        var press = key.AddComponent<PointTableButton>();
        (press.companionButton, press.userInputReceiver, press.tabOf) = (button, parts.Receiver, tabOf);
        return face;
    }

    // A ground with two lines (the ron total over the tsumo shares) or one line (a heading), and a corner mark.
    private static PointTableCell TableCell(SceneObject content, string name, bool twoLines)
    {
        var obj = content.Scene.CreateObject(name, content);
        var cell = obj.AddComponent<PointTableCell>();
        cell.ground = Paint(obj, Palette.PanelMain);
        cell.upper = Write(Between(obj, "Upper", new Vector2(0f, twoLines ? 0.45f : 0f), new Vector2(1f, twoLines ? 0.95f : 1f)), Palette.TextPrimary, TextAlign.MiddleCenter, bold: true);
        cell.lower = Write(Between(obj, "Lower", new Vector2(0f, 0.06f), new Vector2(1f, 0.48f)), Palette.TextSecondary, TextAlign.MiddleCenter);
        cell.mark = Write(Between(obj, "Mark", new Vector2(0.5f, 0.7f), new Vector2(0.95f, 0.97f)), Palette.TextAccent, TextAlign.UpperRight);
        return cell;
    }

    private static SceneObject Between(SceneObject parent, string name, Vector2 min, Vector2 max)
    {
        var obj = parent.Scene.CreateObject(name, parent);
        obj.Rect.AnchorMin = min;
        obj.Rect.AnchorMax = max;
        obj.Rect.SizeDelta = Vector2.Zero;
        return obj;
    }
}
