/*
 * Checks how the table's game is written to the key-value store and read back. Restarts are played
 * by building a second CalculatorScreen on the same MemoryKeyValueStore, and two windows by giving
 * each a Copy of one SharedDisk. Keys typed on a screen record hands; the tests then compare the
 * text under TableGamePrefs.GameKey with the game that Holder shows. A window in the background
 * takes up the other's changes after Pause, Resume and a Step, or when it records or undoes
 * something itself.
 */
using Pointwright.App.Table;
using Pointwright.Rules.Game;
using Pointwright.Tests.Support;
using static Pointwright.Tests.Table.TableScreen;

namespace Pointwright.Tests.Table;

/// <summary>The game kept in the store: saved after every hand, resumed on the next start, and shared by two windows on one store without either undoing the other's hands.</summary>
public sealed class TableStoreTests
{
    [Fact]
    public void TheGame_IsSavedAfterEveryHand_AndResumesOnTheNextStart_WithTheHandsTakenBack()
    {
        var store = new MemoryKeyValueStore();
        var screen = new CalculatorScreen(store: store);
        screen.EnterOnKeypad("3 3 child");
        screen.OpenTable();

        screen.Keys("r 3 2 Enter");
        // Flushed is read rather than Values, so the hand must have been flushed and not merely
        // set.
        Assert.Equal("ron C from B 3 30\n", store.Flushed[TableGamePrefs.GameKey]);
        // A riichi by A and a tsumo by C, then taken back; the redo after the restart has to bring
        // back both.
        screen.Keys("i 1 t 3 Enter u");

        var next = new CalculatorScreen(store: store);
        next.OpenTable();
        // Only the ron counts here: 3900 from B to C. A still has 25000, so the riichi stick was
        // taken back along with the tsumo.
        Assert.Equal([25000, 21100, 28900, 25000], Points);
        Assert.True(Holder.Game.CanRedo);
        next.Keys("U");
        Assert.Equal(2, Holder.Game.Shown.Hands.Count);
        Assert.Contains("riichi A", Holder.Game.Shown.Hands[^1].Words.En, StringComparison.Ordinal);
    }

    [Fact]
    public void AHandRecordedInOneWindow_IsInTheOthersGame_WhenItComesBackToTheFront_AndNeitherLosesAHand()
    {
        var disk = new SharedDisk();
        var one = new CalculatorScreen(store: disk.Copy());
        var two = new CalculatorScreen(store: disk.Copy());
        foreach (var window in new[] { one, two })
        {
            window.EnterOnKeypad("3 3 child");
            window.OpenTable();
        }

        one.Keys("r 3 2 Enter");

        // The second window has not read the store since: its ron lands after the first one's.
        two.Keys("a Enter");
        // The second window still showed an empty game when it recorded the abort, yet the ron
        // stays first in the text.
        Assert.Equal("ron C from B 3 30\nabort\n", disk.Values[TableGamePrefs.GameKey]);
        Assert.Equal(2, Holder.Game.Shown.Hands.Count);

        one.Host.Pause();
        one.Host.Resume();
        one.Host.Step();
        // C's ron ends the dealer's turn, so the abort is in E2, though it was typed in a window
        // that still showed E1.
        Assert.Equal(["E1", "E2"], Holder.Game.Shown.Hands.Select(static h => h.Round.Name.En));
        Assert.Equal([25000, 21100, 28900, 25000], Points);
    }

    [Fact]
    public void AnUndoInAWindowThatHasNotSeenTheOthersHand_TakesBackNothing()
    {
        var disk = new SharedDisk();
        var one = new CalculatorScreen(store: disk.Copy());
        one.OpenTable();
        one.Keys("a Enter");
        var two = new CalculatorScreen(store: disk.Copy());
        two.OpenTable();
        Assert.Single(Holder.Game.Shown.Hands);

        one.Keys("d Enter");
        // The second window knows only the abort, while the last hand on the disk is the draw. Its
        // undo removes neither, and it shows both hands afterwards.
        two.Keys("u");

        Assert.Equal("abort\ndraw\n", disk.Values[TableGamePrefs.GameKey]);
        Assert.Equal(2, Holder.Game.Shown.Hands.Count);
    }

    /// <summary>
    /// The 1 typed after "n" picks an East game; without it the new game has the South length.
    /// </summary>
    [Theory]
    [InlineData("n 1 Enter", GameLength.East)]
    [InlineData("n Enter", GameLength.South)]
    public void ANewGameInOneWindow_ReplacesTheGame_InTheOtherToo(string keys, GameLength length)
    {
        var disk = new SharedDisk();
        var one = new CalculatorScreen(store: disk.Copy());
        one.OpenTable();
        one.Keys("a Enter");
        var two = new CalculatorScreen(store: disk.Copy());
        two.OpenTable();

        one.Keys(keys);
        // Coming back to the front is what makes the second window read the store again; the Step
        // lets it act on that.
        two.Host.Pause();
        two.Host.Resume();
        two.Host.Step();

        Assert.Empty(Holder.Game.Shown.Events);
        Assert.Equal(length, Holder.Game.Shown.Rules.Length);
    }

    [Fact]
    public void UntilAGameIsKept_TheGameShownIsPaidUnderTheHandRulesChosen_AndOnceKeptUnderItsOwn()
    {
        var screen = new CalculatorScreen();
        // The instance is fetched after the screen is built, since the scene brings the manager
        // with it.
        var rules = Pointwright.App.Tiles.HandRulesManager.Instance;
        rules.Rules = rules.Rules with { KiriageMangan = true };
        screen.Host.Step();
        Assert.True(Holder.Game.Shown.Rules.Hand.KiriageMangan);

        screen.OpenTable();
        screen.Keys("a Enter");
        // The abort has been recorded by now, so the game holds its own rules and this change must
        // not reach it.
        rules.Rules = rules.Rules with { KiriageMangan = false };
        screen.Host.Step();
        Assert.True(Holder.Game.Shown.Rules.Hand.KiriageMangan);
    }

    /// <summary>
    /// Q is not a player and x is not a number, so neither text can be read as a record.
    /// </summary>
    [Theory]
    [InlineData("ron Q from B 3 30\n")]
    [InlineData("rules uma=x\n")]
    public void AStoredTextThatIsNoRecord_IsSaidInTheLog_AndKeptUntilAHandIsRecorded(string stored)
    {
        var store = new MemoryKeyValueStore();
        store.SetString(TableGamePrefs.GameKey, stored);
        var screen = new CalculatorScreen(store: store);
        screen.OpenTable();

        Assert.Empty(Holder.Game.Shown.Events);
        // The predicate must match exactly one error, so the unreadable text may not be reported
        // again when the table opens.
        Assert.Single(screen.Log.Errors, static e => e.Contains(TableGamePrefs.GameKey, StringComparison.Ordinal));
        // Idle frames must not write the empty game over the stored text; only the abort below
        // does.
        screen.Host.Frames(3);
        Assert.Equal(stored, store.Values[TableGamePrefs.GameKey]);

        screen.Keys("a Enter");
        Assert.Equal("abort\n", store.Values[TableGamePrefs.GameKey]);
    }

    [Fact]
    public void TheStoredText_IsARecordThatTheCommandLineReads_WithTheHandsTakenBackAfterACountInAComment()
    {
        var store = new MemoryKeyValueStore();
        var screen = new CalculatorScreen(store: store);
        screen.OpenTable();
        screen.Keys("n 1 Enter a Enter d 2 Enter u");

        var text = store.Values[TableGamePrefs.GameKey];
        // The draw taken back stays in the text, and "shown 1" tells a restart how many hands to
        // show. To a plain reader that line is a comment, so it finds both hands.
        Assert.Equal("# shown 1\nrules length=east\nabort\ndraw B\n", text);
        Assert.Equal(2, GameRecord.Read(text).Record!.Hands.Count);
    }
}
