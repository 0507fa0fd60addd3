/*
 * Builds the three full-screen roots of the table game: the game with its four player boxes, the
 * sheet of rounds and standings, and the rules. BuildTableGame makes its own root first and then
 * calls the builders of the other two, because a later root lies over an earlier one. The views
 * sit on parts.System, hold references to what is built here and set its places later; each root
 * is switched off once filled. Keys and player boxes carry a TableGameButtonEvent that pairs a
 * button with an index and points at the shared receiver, so parts.Receiver, parts.System and
 * parts.UiRoot must be set beforehand.
 */
using Pointwright.App.Keypad.Labels;
using Pointwright.App.Scene.Art;
using Pointwright.App.Table;
using static Pointwright.App.Scene.SceneShapes;
using B = Pointwright.App.Table.TableButton;

namespace Pointwright.App.Scene;

public static partial class PointwrightScene
{
    // A root of its own after the tile screen's, with its sheet and its rules over it, so that it
    // lies over everything the calculator draws and takes every touch while it is open; the views
    // lay them out when they open. The game is kept in the store by its own component.
    private static void BuildTableGame(SceneParts parts)
    {
        var root = LayerRoot(parts.Scene, "TableGameCanvas");
        // The painted ground catches touches that miss a key, so they don't reach the keypad
        // underneath.
        Paint(root, Palette.Background, takesTouches: true);
        var keyboard = root.AddComponent<TableGameKeyboard>();
        keyboard.Receiver = parts.Receiver;
        // The keyboard that opens the game sits on the calculator's layer, because the game's own
        // root is inactive until it has been opened.
        parts.UiRoot.AddComponent<TableGameOpenKeyboard>().Receiver = parts.Receiver;
        parts.System.AddComponent<TableGamePrefs>();

        // The view goes on the system object and not on the root, which is switched off at the end
        // of this method.
        var view = parts.System.AddComponent<TableGameView>();
        view.Root = root;
        view.Title = Write(Stretched(root, "Title"), Palette.TextPrimary, TextAlign.MiddleLeft, bold: true);
        // The button value alone tells these keys apart, so their index is 0; the object's name is
        // the button's own.
        view.TitleKeys = [.. TableGameLayout.TitleButtons.Select(b => TableKey(parts, root, b.ToString(), b, 0, KeyStyle.Setting))];
        view.Boxes = [.. Enumerable.Range(0, 4).Select(p => PlayerBox(parts, root, p))];
        // Made before the round, honba and sticks labels, so that they are drawn over it.
        view.MiddleGround = Paint(Stretched(root, "Middle"), Palette.PanelSub);
        view.RoundLabel = Write(Stretched(root, "Round"), Palette.TextDisplay, TextAlign.MiddleCenter, bold: true);
        view.HonbaLabel = Write(Stretched(root, "Honba"), Palette.TextPrimary, TextAlign.MiddleCenter);
        view.SticksLabel = Write(Stretched(root, "Sticks"), Palette.TextPrimary, TextAlign.MiddleCenter);
        view.Notice = Write(Stretched(root, "Notice"), Palette.TextPrimary, TextAlign.MiddleLeft);
        view.Keys = [.. TableGameLayout.ResultButtons.Select(b => TableKey(parts, root, b.ToString(), b, 0, KeyStyle.Operator))];
        root.SetActive(false);

        // The keyboard was made along with the game's root, but the sheet has to be built after
        // that root to lie over it, so the link between them is set here.
        keyboard.Sheet = BuildTableSheet(parts);
        BuildTableRules(parts);
    }

    /// <summary>
    /// Makes the box of one player, 0 to 3. The parts are only stretched over the box here, as the
    /// view sets their places later.
    /// </summary>
    private static TablePlayerBox PlayerBox(SceneParts parts, SceneObject root, int player)
    {
        // Player 2 gives the name PlayerC. Without the cast the sum would stay an int and the name
        // would be Player67.
        var name = "Player" + (char)('A' + player);
        var obj = parts.Scene.CreateObject(name, root);
        obj.Rect.Stretch();
        var box = obj.AddComponent<TablePlayerBox>();
        // The frame comes before the ground and so lies under it; what shows is the rim that the
        // ground leaves free.
        box.Frame = Paint(Stretched(obj, "Frame"), Palette.KeyConfirm);
        box.Ground = Paint(Stretched(obj, "Ground"), Palette.PanelMain, takesTouches: true);
        // The press goes on the object of the ground, the one picture in the box that is asked to
        // take touches, and its index tells the receiver which player was tapped.
        var press = box.Ground.Owner.AddComponent<TableGameButtonEvent>();
        (press.Button, press.Index, press.Receiver) = (B.Player, player, parts.Receiver);
        box.Seat = Write(Stretched(obj, "Seat"), Palette.TextPrimary, TextAlign.MiddleLeft);
        box.DealerMark = Write(Stretched(obj, "DealerMark"), Palette.TextAccent, TextAlign.MiddleRight, bold: true);
        box.Points = Write(Stretched(obj, "Points"), Palette.TextDisplay, TextAlign.MiddleCenter, bold: true);
        box.Stick = Paint(Stretched(obj, "RiichiStick"), Rgba.White, TableArt.RiichiStick);
        box.Role = Write(Stretched(obj, "Role"), Palette.TextAccent, TextAlign.MiddleLeft, bold: true);
        box.Change = Write(Stretched(obj, "Change"), Palette.TextAccent, TextAlign.MiddleRight, bold: true);
        return box;
    }

    /// <summary>
    /// Builds the sheet and returns its view, which BuildTableGame passes to the keyboard. The
    /// labels are a fixed set of RowsShown rows, however many rounds are played, and the two scroll
    /// keys share one button with the index -1 for up and 1 for down.
    /// </summary>
    private static TableSheetView BuildTableSheet(SceneParts parts)
    {
        var root = LayerRoot(parts.Scene, "TableSheetCanvas");
        Paint(root, Palette.Background, takesTouches: true);
        root.AddComponent<TableSheetWheel>().Receiver = parts.Receiver;
        var view = parts.System.AddComponent<TableSheetView>();
        view.Root = root;
        view.Title = Write(Stretched(root, "Title"), Palette.TextPrimary, TextAlign.MiddleLeft, bold: true);
        view.Keys =
        [
            TableKey(parts, root, "Export", B.Export, 0, KeyStyle.Setting),
            TableKey(parts, root, "Import", B.Import, 0, KeyStyle.Setting),
            TableKey(parts, root, "Close", B.SheetClose, 0, KeyStyle.Setting),
            TableKey(parts, root, "ScrollUp", B.SheetScroll, -1, KeyStyle.Setting),
            TableKey(parts, root, "ScrollDown", B.SheetScroll, 1, KeyStyle.Setting),
        ];
        // Five headings: the first is aligned left like the round names, the other four right like
        // the players' changes under them.
        view.Heading = [.. Enumerable.Range(0, 5).Select(i => Write(Stretched(root, "Heading" + i), Palette.TextSecondary, i == 0 ? TextAlign.MiddleLeft : TextAlign.MiddleRight, bold: true))];
        view.Rounds = [.. Enumerable.Range(0, TableSheetView.RowsShown).Select(r => Write(Stretched(root, "Round" + r), Palette.TextPrimary, TextAlign.MiddleLeft))];
        // Four labels per row, one for each player, in one flat array: with 10 rows shown there
        // would be 40. The view that fills them has to count in the same way.
        view.Changes = [.. Enumerable.Range(0, TableSheetView.RowsShown * 4).Select(i => Write(Stretched(root, "Change" + i), Palette.TextPrimary, TextAlign.MiddleRight, bold: true))];
        view.Words = [.. Enumerable.Range(0, TableSheetView.RowsShown).Select(r => Write(Stretched(root, "Words" + r), Palette.TextSecondary, TextAlign.MiddleLeft))];
        view.Empty = Write(Stretched(root, "Empty"), Palette.TextSecondary, TextAlign.MiddleLeft);
        view.StandingsHeading = Write(Stretched(root, "StandingsHeading"), Palette.TextPrimary, TextAlign.MiddleLeft, bold: true);
        // Twelve labels are four lines of three columns, and i % 3 is the column: 3 starts the
        // second line aligned left, 4 is aligned right, and 5 is aligned right and bold.
        view.Standings = [.. Enumerable.Range(0, 12).Select(i => Write(Stretched(root, "Standing" + i), Palette.TextPrimary, i % 3 == 0 ? TextAlign.MiddleLeft : TextAlign.MiddleRight, bold: i % 3 == 2))];
        view.RulesLine = Write(Stretched(root, "RulesLine"), Palette.TextSecondary, TextAlign.MiddleLeft);
        view.FileLine = Write(Stretched(root, "FileLine"), Palette.TextSecondary, TextAlign.MiddleLeft);
        view.Notice = Write(Stretched(root, "Notice"), Palette.TextAccent, TextAlign.MiddleLeft);
        root.SetActive(false);
        return view;
    }

    /// <summary>
    /// Builds the rules screen last of the three, so that it lies over both the game and the sheet.
    /// It takes its number of rows from TableRulesChoice, so a rule added there gets its name and
    /// keys without a change here.
    /// </summary>
    private static void BuildTableRules(SceneParts parts)
    {
        var root = LayerRoot(parts.Scene, "TableRulesCanvas");
        Paint(root, Palette.Background, takesTouches: true);
        var view = parts.System.AddComponent<TableRulesView>();
        view.Root = root;
        view.Title = Write(Stretched(root, "Title"), Palette.TextPrimary, TextAlign.MiddleLeft, bold: true);
        view.CloseKey = TableKey(parts, root, "Close", B.RulesClose, 0, KeyStyle.Setting);
        var rows = TableRulesChoice.Rows.Length;
        view.Names = [.. Enumerable.Range(0, rows).Select(i => Write(Stretched(root, "Rule" + i), Palette.TextPrimary, TextAlign.MiddleLeft))];
        // Each row gets the same number of keys, and the index runs on through the whole grid.
        // With 3 choices a row, the second row would start at index 3, so a reader of the index
        // needs the same MostChoices to find the row.
        view.Choices = [.. Enumerable.Range(0, rows * TableRulesChoice.MostChoices).Select(i => TableKey(parts, root, "Choice" + i, B.Rule, i, KeyStyle.Setting))];
        view.Note = Write(Stretched(root, "Note"), Palette.TextSecondary, TextAlign.MiddleLeft);
        view.StartKey = TableKey(parts, root, "Start", B.RulesStart, 0, KeyStyle.Confirm);
        root.SetActive(false);
    }

    // A key of the table screen: a face, one label, and a press for the receiver.
    private static KeyFace TableKey(SceneParts parts, SceneObject root, string name, B button, int index, KeyStyle style)
    {
        // The label is dropped because no fixed text is tied to it here; it can still be reached
        // through the face's labels.
        var (key, face, _) = LabelledKey(root, name, style);
        var press = key.AddComponent<TableGameButtonEvent>();
        (press.Button, press.Index, press.Receiver) = (button, index, parts.Receiver);
        return face;
    }
}
