using Pointwright.App.Table;
using Pointwright.Rules.Game;
using Pointwright.Runtime.Input;
using Pointwright.Tests.Companion;
using Pointwright.Tests.Support;

namespace Pointwright.Tests.Table;

/// <summary>The real scene's table screen, reached and used the way a player does: by its keys, the players' boxes and the keyboard.</summary>
internal static class TableScreen
{
    public static TableGameManager Holder => TableGameManager.Instance;

    /// <summary>The game as the screen shows it.</summary>
    public static GameState State => Holder.Game.Shown.State;

    public static TableGameView TableView(this CalculatorScreen screen) =>
        screen.Scene.FindFirst<TableGameView>() ?? throw new InvalidOperationException("no table screen");

    /// <summary>Opens the table screen with its keyboard letter.</summary>
    public static void OpenTable(this CalculatorScreen screen) => screen.Press(Key.G);

    /// <summary>Taps a player's box.</summary>
    public static void TapPlayer(this CalculatorScreen screen, Player player) =>
        screen.Tap(screen.TableView().Boxes[(int)player].Ground.Owner);

    /// <summary>Taps a result key of the table screen.</summary>
    public static void TapKey(this CalculatorScreen screen, TableButton button) =>
        screen.Tap(screen.TableView().Keys[Array.IndexOf(TableGameLayout.ResultButtons, button)].Owner);

    /// <summary>Taps a key of the table screen's title bar.</summary>
    public static void TapTitleKey(this CalculatorScreen screen, TableButton button) =>
        screen.Tap(screen.TableView().TitleKeys[Array.IndexOf(TableGameLayout.TitleButtons, button)].Owner);

    /// <summary>
    /// Keys typed on the table screen, one word each: a letter or a digit as it is, "Enter",
    /// "Backspace", "Escape", "Up", "Down", and "U" for Shift+u.
    /// </summary>
    public static void Keys(this CalculatorScreen screen, string words)
    {
        foreach (var word in words.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (word == "U")
            {
                screen.PressShifted(Key.U);
                continue;
            }

            screen.Press(word.Length == 1 && char.IsAsciiDigit(word[0]) ? Key.Digit0 + (word[0] - '0')
                : word.Length == 1 ? Key.A + (char.ToLowerInvariant(word[0]) - 'a')
                : Enum.Parse<Key>(word));
        }
    }

    /// <summary>The texts drawn in a player's box.</summary>
    public static IReadOnlyList<string> BoxTexts(this CalculatorScreen screen, Player player) =>
        screen.TextsIn(screen.TableView().Boxes[(int)player].Ground.Owner.ScreenRect);

    /// <summary>The line under the table, or over the standings while the sheet is open, on one line; empty when none is drawn.</summary>
    public static string TableNotice(this CalculatorScreen screen)
    {
        var sheet = screen.Scene.FindFirst<TableSheetView>();
        var label = Holder.IsSheetOpen && sheet is not null ? sheet.Notice : screen.TableView().Notice;
        var drawn = screen.VisibleLabels.Any(c => c.Source == label.Owner);
        return drawn ? label.Text.Replace("\n", "", StringComparison.Ordinal) : "";
    }

    /// <summary>
    /// A hand typed on the keypad as "han fu winner": "3 3 child" is 3 han 30 fu for a non-dealer,
    /// "13  parent" 13 han for the dealer, without fu; an empty text types nothing.
    /// </summary>
    public static void EnterOnKeypad(this CalculatorScreen screen, string hand)
    {
        if (hand.Length == 0)
        {
            return;
        }

        var (han, fu, winner) = hand.Split(' ') is [var h, var f, var w] ? (h, f, w) : throw new ArgumentException(hand);
        screen.Tap([.. han.Select(static c => c.ToString()), CompanionScreen.Confirm]);
        if (fu.Length > 0)
        {
            screen.Tap([.. fu.Select(static c => c.ToString()), CompanionScreen.Confirm]);
        }

        screen.Tap(winner == "parent" ? CompanionScreen.Parent : CompanionScreen.Child);
    }

    /// <summary>A hand entered on the tile screen and scored there, so that the calculator shows its result.</summary>
    public static void EnterTiles(this CalculatorScreen screen, string notation, string words)
    {
        Tiles.TileScreen.EnterHand(screen, notation, words);
        screen.Press(Key.Enter);
    }

    /// <summary>Each player's points, A to D.</summary>
    public static int[] Points => [.. State.Points];
}
