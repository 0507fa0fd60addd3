/*
 * Builds the tile screen, where a hand is entered tile by tile, the rules and yaku list screens
 * that lie over it, and the panel that shows the result on the calculator. BuildTileHand makes its
 * own root and then calls BuildHandRules and BuildYakuList, in that order, because a later root is
 * drawn over an earlier one. BuildHandResult is not part of that chain and puts its panel on
 * parts.UiRoot. TileKey and TilePicture give what can be tapped a button, an index and the shared
 * receiver. The views sit on parts.System, and the roots and the panel start switched off.
 */
using Pointwright.App.Keypad.Labels;
using Pointwright.App.Reference;
using Pointwright.App.Scene.Art;
using Pointwright.App.Tiles;
using Pointwright.Rules;
using Pointwright.Rules.Hands;
using static Pointwright.App.Scene.SceneShapes;
using B = Pointwright.App.Core.GameEnum.TileHandButton;

namespace Pointwright.App.Scene;

public static partial class PointwrightScene
{
    // A root of its own after the point table's, so that it lies over everything the calculator
    // draws and takes every touch while it is open; the view lays it out when it opens.
    private static void BuildTileHand(SceneParts parts)
    {
        var root = LayerRoot(parts.Scene, "TileHandCanvas");
        // The ground takes touches so that a tap beside a key stops here and doesn't press the
        // calculator underneath.
        Paint(root, Palette.Background, takesTouches: true);
        root.AddComponent<TileHandKeyboard>().userInputReceiver = parts.Receiver;
        // This keyboard opens the screen, so it sits on the calculator's layer: the tile screen's
        // root is inactive while it is closed.
        parts.UiRoot.AddComponent<TileHandOpenKeyboard>().userInputReceiver = parts.Receiver;
        var view = parts.System.AddComponent<TileHandView>();
        view.root = root;
        view.title = Write(Stretched(root, "Title"), Palette.TextPrimary, TextAlign.MiddleLeft, bold: true);
        view.rulesKey = TileKey(parts, root, "Rules", B.RULES, 0, KeyStyle.Setting);
        view.yakuKey = TileKey(parts, root, "YakuList", B.YAKU_LIST, 0, KeyStyle.Setting);
        view.closeKey = TileKey(parts, root, "Close", B.CLOSE, 0, KeyStyle.Setting);

        // Made before the concealed tiles, so that the frame lies under the tile it marks and
        // shows around it.
        view.winningFrame = Paint(Stretched(root, "WinningFrame"), Palette.KeyConfirm);
        // The number of pictures is fixed by the view and doesn't follow the hand. The index
        // passed on a tap is the picture's place in the row, not the kind of tile.
        view.concealedTiles = [.. Enumerable.Range(0, TileHandView.ConcealedShown).Select(i => TilePicture(parts, root, "Concealed" + i, B.HAND_TILE, i))];
        // Transparent touch areas, one for each call, so that a tap on any tile of a call counts
        // as a tap on the whole call. Their colour has no alpha, yet they still take touches.
        view.callPlaces = [.. Enumerable.Range(0, TileHandView.CallsShown).Select(i => TilePicture(parts, root, "Call" + i, B.CALL, i, Rgba.White.WithAlpha(0f)))];
        // Four pictures per call, because a kan has four tiles. They are not asked to take
        // touches, which leaves the tap to the call's place beneath, and they get no sprite here.
        view.callTiles = [.. Enumerable.Range(0, TileHandView.CallsShown * 4).Select(i => Paint(Stretched(root, "CallTile" + i), Rgba.White))];
        view.doraName = Write(Stretched(root, "DoraName"), Palette.TextSecondary, TextAlign.MiddleLeft);
        view.uraName = Write(Stretched(root, "UraName"), Palette.TextSecondary, TextAlign.MiddleLeft);
        // Dora and ura rows have the same length, taken from the limit in the rules library, so
        // the screen offers as many places as the check knows.
        view.doraTiles = [.. Enumerable.Range(0, HandCheck.MaxIndicators).Select(i => TilePicture(parts, root, "Dora" + i, B.DORA_TILE, i))];
        view.uraTiles = [.. Enumerable.Range(0, HandCheck.MaxIndicators).Select(i => TilePicture(parts, root, "Ura" + i, B.URA_TILE, i))];

        // Four parallel arrays: the same index in each belongs to the same field, so they must
        // keep one length, which the loop below also uses.
        view.fieldFrames = new Picture[3];
        view.fieldGrounds = new Picture[3];
        view.fieldNames = new Label[3];
        view.fieldTexts = new Label[3];
        for (var i = 0; i < 3; i++)
        {
            // Within a field the order is frame, ground, name, text: the ground covers the middle
            // of the frame, and the two labels are drawn over the ground. The ground takes the tap
            // and passes the field's number.
            view.fieldFrames[i] = Paint(Stretched(root, "FieldFrame" + i), Palette.TextAccent);
            view.fieldGrounds[i] = TilePicture(parts, root, "Field" + i, B.FIELD, i, Palette.PanelMain);
            view.fieldNames[i] = Write(Stretched(root, "FieldName" + i), Palette.TextSecondary, TextAlign.MiddleLeft);
            view.fieldTexts[i] = Write(Stretched(root, "FieldText" + i), Palette.TextPrimary, TextAlign.MiddleLeft);
        }

        view.notice = Write(Stretched(root, "Notice"), Palette.TextPrimary, TextAlign.MiddleLeft);
        // The eight entry keys share one button, so the index from 0 to 7 is what tells the
        // receiver which was pressed.
        view.entryKeys = [.. Enumerable.Range(0, 8).Select(i => TileKey(parts, root, "Entry" + i, B.ENTRY, i, KeyStyle.Setting))];
        view.paletteKeys = new KeyFace[TileFaces.Count];
        view.paletteTiles = new Picture[TileFaces.Count];
        for (var i = 0; i < TileFaces.Count; i++)
        {
            // The index is the tile's face number, the same one that picks the picture on the next
            // line. Changing the order in one place but not the other would make a key enter
            // another tile than it shows.
            view.paletteKeys[i] = TileKey(parts, root, "Palette" + i, B.PALETTE, i, KeyStyle.Figure);
            // Made after its key, so that the tile is drawn on the key's face; the key beneath
            // carries the press.
            view.paletteTiles[i] = Paint(Stretched(root, "PaletteTile" + i), Rgba.White, TileFaces.Upright(i));
        }

        // These keys differ by button, not by index, so the index stays 0. Their number and order
        // come from TileHandContent, and a button added there gets its key here.
        view.situationKeys = [.. TileHandContent.SituationButtons.Select(b => TileKey(parts, root, b.ToString(), b, 0, KeyStyle.Operator))];
        view.actionKeys = [.. TileHandContent.ActionButtons.Select(b => TileKey(parts, root, b.ToString(), b, 0, KeyStyle.Operator))];
        root.SetActive(false);
        // Called after the tile screen's root has been made, so that the rules lie over it.
        BuildHandRules(parts);
        parts.System.AddComponent<HandRulesPrefs>();
        // Has to come after BuildHandRules, since the list can be opened from the rules screen and
        // must cover it.
        BuildYakuList(parts);
    }

    // The rules panel: a root of its own over the tile screen's.
    private static void BuildHandRules(SceneParts parts)
    {
        var root = LayerRoot(parts.Scene, "TileRulesCanvas");
        Paint(root, Palette.Background, takesTouches: true);
        var view = parts.System.AddComponent<HandRulesView>();
        view.root = root;
        view.title = Write(Stretched(root, "Title"), Palette.TextPrimary, TextAlign.MiddleLeft, bold: true);
        view.closeKey = TileKey(parts, root, "Close", B.RULES_CLOSE, 0, KeyStyle.Setting);
        // One name and two choice keys are made for each row of HandRulesChoice, so a new rule
        // needs no change here as long as it has two choices.
        var rows = HandRulesChoice.Rows.Length;
        view.names = [.. Enumerable.Range(0, rows).Select(i => Write(Stretched(root, "Rule" + i), Palette.TextPrimary, TextAlign.MiddleLeft))];
        // The index counts through all rows: three rows would give the keys 0 to 5. The button is
        // the same for each, so the index alone carries both the row and the choice.
        view.choices = [.. Enumerable.Range(0, rows * 2).Select(i => TileKey(parts, root, "Choice" + i, B.RULE, i, KeyStyle.Setting))];
        view.note = Write(Stretched(root, "Note"), Palette.TextSecondary, TextAlign.MiddleLeft);
        root.SetActive(false);
    }

    // The yaku reference: a root of its own over the tile screen's and its rules', which it is
    // opened from as well as from the strip; it takes every key while it is open.
    private static void BuildYakuList(SceneParts parts)
    {
        var root = LayerRoot(parts.Scene, "YakuListCanvas");
        Paint(root, Palette.Background, takesTouches: true);
        // The list has a keyboard of its own on its root, separate from the one on the tile screen
        // beneath it.
        root.AddComponent<YakuListKeyboard>().userInputReceiver = parts.Receiver;
        var view = parts.System.AddComponent<YakuListView>();
        view.root = root;
        view.title = Write(Stretched(root, "Title"), Palette.TextPrimary, TextAlign.MiddleLeft, bold: true);
        view.closeKey = TileKey(parts, root, "Close", B.YAKU_LIST_CLOSE, 0, KeyStyle.Setting);
        // Makes a column of labels named by number, such as Yaku0 and Yaku1. The columns of one
        // table are called with the same count, so one index reads across a row.
        Label[] Labels(string name, int count, Rgba colour, TextAlign alignment, bool bold = false) =>
            [.. Enumerable.Range(0, count).Select(i => Write(Stretched(root, name + i), colour, alignment, bold))];
        view.headingNames = Labels("Heading", YakuListView.Headings, Palette.TextAccent, TextAlign.MiddleLeft, bold: true);
        view.headingClosed = Labels("HeadingClosed", YakuListView.Headings, Palette.TextSecondary, TextAlign.MiddleRight);
        view.headingOpen = Labels("HeadingOpen", YakuListView.Headings, Palette.TextSecondary, TextAlign.MiddleRight);
        // The number of rows is settled once, while the scene is being built, from the yaku table
        // under the default rules. The three columns below share it and must keep the same length.
        var rows = YakuTable.Of(HandRules.Default).Count;
        view.names = Labels("Yaku", rows, Palette.TextPrimary, TextAlign.MiddleLeft);
        view.closedHan = Labels("Closed", rows, Palette.TextPrimary, TextAlign.MiddleRight);
        view.openHan = Labels("Open", rows, Palette.TextPrimary, TextAlign.MiddleRight);
        view.legend = Write(Stretched(root, "Legend"), Palette.TextSecondary, TextAlign.MiddleLeft);
        view.rulesLine = Write(Stretched(root, "RulesLine"), Palette.TextSecondary, TextAlign.MiddleLeft);
        root.SetActive(false);
    }

    // Over the keypad's figure keys, on the calculator's own layer, before the settings block: the
    // strip and its cover open over it as over the keys. The view places it on the result.
    private static void BuildHandResult(SceneParts parts)
    {
        // Takes a place on the key layer rather than a root of its own, so what is added to that
        // layer later is drawn over it.
        var panel = Block(parts.UiRoot, "HandResultPanel", "HandResultPanel");
        Paint(panel, Palette.PanelSub, takesTouches: true);
        var view = parts.System.AddComponent<HandResultView>();
        view.panel = panel;
        view.yakuHeading = Write(Stretched(panel, "YakuHeading"), Palette.TextAccent, TextAlign.MiddleLeft, bold: true);
        // Names and worths are two arrays of the same length, and line i of one belongs to line i
        // of the other; the fu lines below are paired in the same way. The counts are fixed by the
        // view, not by the hand.
        view.yakuNames = [.. Enumerable.Range(0, HandResultView.YakuLines).Select(i => Write(Stretched(panel, "Yaku" + i), Palette.TextPrimary, TextAlign.MiddleLeft))];
        view.yakuWorths = [.. Enumerable.Range(0, HandResultView.YakuLines).Select(i => Write(Stretched(panel, "YakuHan" + i), Palette.TextSecondary, TextAlign.MiddleRight))];
        view.fuHeading = Write(Stretched(panel, "FuHeading"), Palette.TextAccent, TextAlign.MiddleLeft, bold: true);
        view.fuNames = [.. Enumerable.Range(0, HandResultView.FuLines).Select(i => Write(Stretched(panel, "FuPart" + i), Palette.TextPrimary, TextAlign.MiddleLeft))];
        view.fuValues = [.. Enumerable.Range(0, HandResultView.FuLines).Select(i => Write(Stretched(panel, "FuValue" + i), Palette.TextSecondary, TextAlign.MiddleRight))];
        view.fuTotal = Write(Stretched(panel, "FuTotal"), Palette.TextPrimary, TextAlign.MiddleRight);
        // The key has the same kind of press as those on the tile screen, so the receiver gets
        // B.EDIT by the same path.
        view.editKey = TileKey(parts, panel, "EditTiles", B.EDIT, 0, KeyStyle.Setting);
        // Hidden until there is a result to show, so that the figure keys beneath it stay in
        // reach.
        panel.SetActive(false);
    }

    // A key of the tile screen: a face, one label, and a press for the receiver.
    private static KeyFace TileKey(SceneParts parts, SceneObject root, string name, B button, int index, KeyStyle style)
    {
        // The label is left out of the result because nothing here ties a fixed text to it; the
        // face is what the views keep.
        var (key, face, _) = LabelledKey(root, name, style);
        var press = key.AddComponent<TileHandButtonEvent>();
        (press.button, press.index, press.userInputReceiver) = (button, index, parts.Receiver);
        return face;
    }

    // A picture that takes the tap which removes its tile (or gives its line the focus).
    private static Picture TilePicture(SceneParts parts, SceneObject root, string name, B button, int index, Rgba? color = null)
    {
        // The picture and the press share one object, because the touch lands on what is painted.
        var obj = Stretched(root, name);
        // Without a colour the picture is white, as for the hand and dora tiles; the calls pass a
        // transparent white and the fields the colour of a panel.
        var picture = Paint(obj, color ?? Rgba.White, takesTouches: true);
        var press = obj.AddComponent<TileHandButtonEvent>();
        (press.button, press.index, press.userInputReceiver) = (button, index, parts.Receiver);
        return picture;
    }
}
