using Pointwright.App.Table;
using Pointwright.App.Tiles;
using Pointwright.Rules;
using Companion = Pointwright.App.Core.GameEnum.CompanionButton;

namespace Pointwright.App.Core;

/// <summary>
/// The table companion's keys: the table's counters, the same hand for the other winner, and the
/// point table. None of them touches the hand being entered.
/// </summary>
public sealed partial class UserInputReceiver
{
    /// <summary>One press of a companion key (or of the keyboard shortcut that stands for one).</summary>
    public void Receive(Companion companionButton)
    {
        // The keys that act on the step shown wait, as the keypad's do, behind a restart's sweep:
        // typed after a hand, they are for its result, not for the one the sweep takes away.
        if (companionButton is Companion.OTHER_WINNER or Companion.POINT_TABLE or Companion.TILE_HAND or Companion.YAKU_LIST or Companion.TABLE_GAME &&
            inputHold?.Holds(() => Receive(companionButton)) == true)
        {
            return;
        }

        var counters = TableCounterManager.Instance;
        var table = PointTableManager.Instance;
        switch (companionButton)
        {
            case Companion.HONBA_PLUS:
                counters.Honba = Step(counters.Honba, 1);
                RewriteResultTotal();
                break;
            case Companion.HONBA_MINUS:
                counters.Honba = Step(counters.Honba, -1);
                RewriteResultTotal();
                break;
            case Companion.RIICHI_PLUS:
                counters.RiichiSticks = Step(counters.RiichiSticks, 1);
                break;
            case Companion.RIICHI_MINUS:
                counters.RiichiSticks = Step(counters.RiichiSticks, -1);
                break;
            case Companion.OTHER_WINNER when HasOtherWinner():
                var winner = InputParentChildManager.Instance;
                winner.ParentOrChild = Other(winner.ParentOrChild);
                WriteResultTotal();
                break;
            case Companion.POINT_TABLE when !table.IsOpen:
                // The winner is known only on the result; before it the table starts with the
                // non-dealer, who wins three hands in four.
                table.ParentOrChild = CurrentSceneManager.Instance.CurrentScene == GameEnum.GameScene.SHOW_RESULT
                    ? InputParentChildManager.Instance.ParentOrChild
                    : ParentOrChild.CHILD;
                table.IsOpen = true;
                break;
            case Companion.POINT_TABLE or Companion.POINT_TABLE_CLOSE:
                table.IsOpen = false;
                break;
            case Companion.POINT_TABLE_WINNER when table.IsOpen:
                table.ParentOrChild = Other(table.ParentOrChild);
                break;
            case Companion.TILE_HAND:
                TileHandManager.Instance.IsOpen = true;
                break;
            case Companion.YAKU_LIST:
                YakuListManager.Instance.IsOpen = true;
                break;
            case Companion.TABLE_GAME:
                OpenTheTable();
                break;
            default:
                break;
        }
    }

    /// <summary>
    /// Whether the result can be shown for the other winner: a hand typed on the keypad can; a
    /// hand scored from its tiles has its winner in its seat wind, which its yaku depend on.
    /// </summary>
    internal static bool HasOtherWinner() =>
        CurrentSceneManager.Instance.CurrentScene == GameEnum.GameScene.SHOW_RESULT && TileHandManager.Instance.Result is null;

    // The result being entered stays: a double ron's second hand is scored on the calculator in between.
    private static void OpenTheTable()
    {
        var table = TableGameManager.Instance;
        (table.IsOpen, table.Notice) = (true, null);
        table.Revision++;
    }

    private static int Step(int count, int by) => Math.Clamp(count + by, 0, TableCounterManager.MaxCount);

    private static ParentOrChild Other(ParentOrChild parentOrChild) =>
        parentOrChild == ParentOrChild.PARENT ? ParentOrChild.CHILD : ParentOrChild.PARENT;

    internal static void RewriteResultTotal()
    {
        if (CurrentSceneManager.Instance.CurrentScene == GameEnum.GameScene.SHOW_RESULT)
        {
            WriteResultTotal();
        }
    }
}
