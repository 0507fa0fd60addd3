using Pointwright.App.Core;
using Pointwright.Runtime.Input;
using B = Pointwright.App.Table.TableButton;

namespace Pointwright.App.Table;

/// <summary>
/// The keyboard while the table screen is open, on its root: 1 to 4 tap players A to D; r, t, d,
/// a and c choose ron, tsumo, a draw, an abortive draw and a chombo; i riichi, p pao, w the second
/// winner of a double ron; Enter records, Backspace cancels the result being entered; u takes back
/// and Shift+u plays again; s opens the score sheet, n a new game; g or Escape closes what is on
/// top. On the sheet e exports and i imports, the arrows and pages scroll; on the new game's rules
/// 1 to 9 step through a row's choices and Enter starts. Every other key waits, as the calculator
/// under the screen does.
/// </summary>
public sealed class TableGameKeyboard : Behaviour, IKeyboardHandler
{
    // Scene-set: the scene data wires it before the scene loads.
    public UserInputReceiver Receiver { get; set; } = null!;

    public TableSheetView Sheet { get; set; } = null!;

    public bool OnKeyDown(Key key)
    {
        var table = TableGameManager.Instance;
        if (!table.IsOpen)
        {
            return false;
        }

        var (button, index) = table.IsRulesOpen ? OnRules(key, table) : table.IsSheetOpen ? OnSheet(key) : OnTable(key);
        if (button is { } b)
        {
            Receiver.Receive(b, index);
        }

        return true;
    }

    public void OnKeyUp(Key key)
    {
    }

    private (B?, int) OnTable(Key key)
    {
        var shifted = Scene.IsKeyDown(Key.Shift);
        return Digit(key) is { } digit and >= 1 and <= 4 ? (B.Player, digit - 1) : key switch
        {
            Key.R => (B.Ron, 0),
            Key.T => (B.Tsumo, 0),
            Key.D => (B.Draw, 0),
            Key.A => (B.Abort, 0),
            Key.C => (B.Chombo, 0),
            Key.I => (B.Riichi, 0),
            Key.P => (B.Pao, 0),
            Key.W => (B.SecondWinner, 0),
            Key.Enter or Key.KeypadEnter => (B.Record, 0),
            Key.Backspace => (B.Cancel, 0),
            Key.U => (shifted ? B.Redo : B.Undo, 0),
            Key.S => (B.Sheet, 0),
            Key.N => (B.NewGame, 0),
            Key.G or Key.Escape => (B.Close, 0),
            _ => (null, 0),
        };
    }

    private (B?, int) OnSheet(Key key) => key switch
    {
        Key.E => (B.Export, 0),
        Key.I => (B.Import, 0),
        Key.Up => (B.SheetScroll, -1),
        Key.Down => (B.SheetScroll, 1),
        Key.PageUp => (B.SheetScroll, -Sheet.Fitting),
        Key.PageDown => (B.SheetScroll, Sheet.Fitting),
        Key.S or Key.Escape => (B.SheetClose, 0),
        Key.G => (B.Close, 0),
        _ => (null, 0),
    };

    private static (B?, int) OnRules(Key key, TableGameManager table) =>
        Digit(key) is { } digit and >= 1 and <= 9 ? (B.Rule, NextChoice(table, digit - 1)) : key switch
        {
            Key.Enter or Key.KeypadEnter => (B.RulesStart, 0),
            Key.N or Key.Escape => (B.RulesClose, 0),
            Key.G => (B.Close, 0),
            _ => (null, 0),
        };

    // A row's digit picks the choice after the one in force, as a tap on it would.
    private static int NextChoice(TableGameManager table, int row)
    {
        if (row >= TableRulesChoice.Rows.Length)
        {
            return -1;
        }

        var choices = TableRulesChoice.Rows[row].Choices;
        var on = Array.FindIndex(choices, c => c.IsOn(table.NewRules));
        return (row * TableRulesChoice.MostChoices) + ((on + 1) % choices.Length);
    }

    private static int? Digit(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => key - Key.Digit0,
        >= Key.Keypad0 and <= Key.Keypad9 => key - Key.Keypad0,
        _ => null,
    };
}
