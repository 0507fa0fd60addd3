using System.Numerics;
using Pointwright.App.Core;
using Pointwright.App.Keypad.Labels;
using Pointwright.App.Scoring;
using Pointwright.App.Tiles;
using Pointwright.Rules;
using Pointwright.Rules.Points;

namespace Pointwright.App.Display.PointTable;

/// <summary>
/// The point table over the calculator: shown while <see cref="PointTableManager.IsOpen"/>, laid
/// out again when the screen changes size, and written again when the winner shown or the hand
/// entered changes. The hand just entered (han and fu known) is drawn in the accent. The objects
/// are built and set by the scene data.
/// </summary>
public sealed class PointTableView : Behaviour
{
    public SceneObject root { get; set; } = null!;
    public PointTableScroller scroller { get; set; } = null!;
    public SceneObject viewport { get; set; } = null!;

    /// <summary>The header row's place at the top of the viewport, which does not scroll.</summary>
    public SceneObject header { get; set; } = null!;
    public Label title { get; set; } = null!;
    public Label legend { get; set; } = null!;

    /// <summary>The title bar's keys: the non-dealer's tab, the dealer's tab, close.</summary>
    public KeyFace childTab { get; set; } = null!;
    public KeyFace parentTab { get; set; } = null!;
    public KeyFace closeKey { get; set; } = null!;

    /// <summary>By han (1 to 4, index han − 1) then by fu, in <see cref="PointTableLayout.Fus"/> order.</summary>
    public PointTableCell[] cells { get; set; } = [];
    public PointTableCell corner { get; set; } = null!;
    public PointTableCell[] hanHeadings { get; set; } = [];
    public PointTableCell[] fuHeadings { get; set; } = [];

    /// <summary>The five limit classes from 満貫 to 役満.</summary>
    public PointTableCell[] limitHeadings { get; set; } = [];
    public PointTableCell[] limitCells { get; set; } = [];

    // A title key's label is drawn at seven tenths of the title's size.
    private const float KeyLabelShare = 0.7f;

    private Vector2 _laidOutFor;
    private PointTableLayout? _layout;
    private (ParentOrChild Winner, (int Han, int Fu)? Hand, HandRules Rules)? _written;

    /// <summary>The layout in force while the table is open.</summary>
    public PointTableLayout? Layout => _layout;

    protected override void Update()
    {
        var table = PointTableManager.Instance;
        if (root.ActiveSelf != table.IsOpen)
        {
            root.SetActive(table.IsOpen);
            _written = null;
            _laidOutFor = Vector2.Zero;
        }

        if (!table.IsOpen)
        {
            return;
        }

        var opening = _written is null;
        if (Scene.ScreenSize != _laidOutFor)
        {
            LayOut(PointTableLayout.For(Scene.ScreenWidth, Scene.ScreenHeight));
            _laidOutFor = Scene.ScreenSize;
        }

        var shown = (table.ParentOrChild, HandEntered(), HandRulesManager.Instance.Rules);
        if (_written != shown)
        {
            PointTableContent.Write(this, shown.ParentOrChild, shown.Item2, shown.Rules);
            _written = shown;
        }

        childTab.style = table.ParentOrChild == ParentOrChild.CHILD ? KeyStyle.Confirm : KeyStyle.Setting;
        parentTab.style = table.ParentOrChild == ParentOrChild.PARENT ? KeyStyle.Confirm : KeyStyle.Setting;
        if (opening)
        {
            // The keys start in this frame, after their updates would have drawn them.
            foreach (var key in new[] { childTab, parentTab, closeKey })
            {
                key.Refresh();
            }

            ShowHand(shown.Item2, shown.Rules);
        }
    }

    /// <summary>The han and fu of the hand being scored, once both are known (the dealer choice and the result).</summary>
    internal static (int Han, int Fu)? HandEntered() =>
        CurrentSceneManager.Instance.CurrentScene is GameEnum.GameScene.SELECT_PARENT_OR_CHILD or GameEnum.GameScene.SHOW_RESULT
            ? (InputFanManager.Instance.InputFan, FuInForce.Current())
            : null;

    private void LayOut(PointTableLayout layout)
    {
        _layout = layout;
        PointTablePlacement.Put(title.Owner, layout.TitleBar);
        title.FontSize = layout.TitleFont;
        var (close, parent, child) = (LabelWidth(closeKey, layout), LabelWidth(parentTab, layout), LabelWidth(childTab, layout));
        PlaceKey(childTab, layout.TitleKey(2, close, parent, child), layout.TitleFont);
        PlaceKey(parentTab, layout.TitleKey(1, close, parent, child), layout.TitleFont);
        PlaceKey(closeKey, layout.TitleKey(0, close, parent, child), layout.TitleFont);
        PointTablePlacement.Put(viewport, layout.Viewport);

        var content = scroller.content;
        PointTablePlacement.Put(content, new RectF(0f, 0f, layout.Viewport.Width, layout.ContentHeight));
        PointTablePlacement.Put(header, new RectF(0f, 0f, layout.Viewport.Width, layout.HeaderHeight));
        KeepTheHeaderRowInView(layout.FuAcross);
        var ron = layout.RonFont;
        var tsumo = layout.TsumoFont;
        for (var han = 1; han <= PointTableLayout.Hans; han++)
        {
            hanHeadings[han - 1].Place(layout.HanHeading(han), ron * 0.9f, tsumo);
            for (var k = 0; k < PointTableLayout.Fus.Length; k++)
            {
                cells[((han - 1) * PointTableLayout.Fus.Length) + k].Place(layout.Cell(han, k), ron, tsumo);
            }
        }

        for (var k = 0; k < PointTableLayout.Fus.Length; k++)
        {
            fuHeadings[k].Place(layout.FuHeading(k), ron * 0.9f, tsumo);
        }

        corner.Place(layout.HanHeading(0), ron * 0.9f, tsumo);
        for (var i = 0; i < limitCells.Length; i++)
        {
            limitHeadings[i].Place(layout.LimitHeading(i), ron * 0.9f, tsumo);
            limitCells[i].Place(layout.LimitCell(i), ron, tsumo);
        }

        PointTablePlacement.Put(legend.Owner, layout.Legend);
        legend.FontSize = tsumo;
        scroller.viewportHeight = layout.Viewport.Height;
        scroller.contentHeight = layout.ContentHeight;
        scroller.rowHeight = layout.RowHeight;
        scroller.ScrollTo(scroller.Offset);

        // The grounds are striped along the rows, which change with the orientation.
        _written = null;
    }

    // The headings of the top row (the han, or with the fu across the fu) and the corner move to
    // the header, which stays in view; the other headings scroll with the cells. Each keeps its
    // place within its parent, which LayOut sets next.
    private void KeepTheHeaderRowInView(bool fuAcross)
    {
        var (top, side) = fuAcross ? (fuHeadings, hanHeadings) : (hanHeadings, fuHeadings);
        corner.Owner.SetParent(header);
        foreach (var heading in top)
        {
            heading.Owner.SetParent(header);
        }

        foreach (var heading in side)
        {
            heading.Owner.SetParent(scroller.content);
        }
    }

    // On opening, a hand that lies below the screen's end is scrolled into view.
    private void ShowHand((int Han, int Fu)? hand, HandRules rules)
    {
        scroller.ScrollTo(0f);
        if (_layout is not { } layout || hand is not { } h)
        {
            return;
        }

        var k = Array.IndexOf(PointTableLayout.Fus, h.Fu);
        var limit = HandPoints.Of(h.Han, h.Fu, ParentOrChild.CHILD, rules).Limit;
        var box = h.Han is >= 1 and <= PointTableLayout.Hans && k >= 0 && limit == LimitClass.None
            ? layout.Cell(h.Han, k)
            : layout.LimitCell(Math.Max(0, (int)limit - 1));
        if (box.Bottom > layout.Viewport.Height)
        {
            scroller.ScrollTo(box.Bottom - layout.Viewport.Height + layout.RowHeight);
        }
    }

    private static void PlaceKey(KeyFace key, RectF box, float font)
    {
        PointTablePlacement.Put(key.Owner, box);
        foreach (var label in key.labels)
        {
            label.FontSize = font * KeyLabelShare;
        }
    }

    // A title key's label as it will be drawn in the layout.
    private static float LabelWidth(KeyFace key, PointTableLayout layout) =>
        TextWidthEstimate.OfWidestLine(key.labels[0].Text, layout.TitleFont * KeyLabelShare, key.labels[0].Bold);
}
