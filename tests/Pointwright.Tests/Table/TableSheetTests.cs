/*
 * Drives the score sheet by key presses, taps and wheel turns on a whole CalculatorScreen. A test
 * builds a screen, opens the table, types words through Keys, where "s" opens the sheet, and then
 * reads the view found by Sheet or the game held by Holder. The export and import tests swap in a
 * MemoryGameRecordFile through the services, so the record text and the failures are set and read
 * in memory. The hands have to be typed before "s", because on the open sheet letters such as "e"
 * and "i" mean export and import.
 */
using Pointwright.App.Table;
using Pointwright.Rules.Game;
using Pointwright.Tests.Support;
using static Pointwright.Tests.Table.TableScreen;

namespace Pointwright.Tests.Table;

/// <summary>The score sheet, the standings and the record file, through the real scene.</summary>
public sealed class TableSheetTests
{
    [Fact]
    public void TheSheet_ListsEveryHandWithItsRoundHonbaAndChanges_AndTheStandings()
    {
        var screen = new CalculatorScreen(environment: CalculatorScreen.Environment("POINTWRIGHT_LANG=en"));
        screen.EnterOnKeypad("3 3 child");
        screen.OpenTable();
        // The abort keeps the round and adds a honba, so the ron that follows is played as E1-1.
        // In "r 3 2" the 3 is the winner C and the 2 the discarder B.
        screen.Keys("a Enter r 3 2 Enter s");

        var sheet = Sheet(screen);
        Assert.True(sheet.Root.ActiveSelf);
        Assert.Equal(["E1", "E1-1"], sheet.Rounds.Where(static l => l.Owner.ActiveSelf).Select(static l => l.Text));
        Assert.Equal(["0", "0", "0", "0", "0", "\u22124200", "+4200", "0"], sheet.Changes.Where(static l => l.Owner.ActiveSelf).Select(static l => l.Text));
        Assert.Equal("C ron from B, 3 han 30 fu", sheet.Words[1].Text);
        Assert.Equal("Standings so far", sheet.StandingsHeading.Text);
        // 29200 is 0.8 below the return of 30000; first place adds 20 of uma and the 20 left from
        // four players paying in 5000 each, giving +39.2.
        Assert.Equal(["#1  C", "29200", "+39.2"], sheet.Standings[..3].Select(static l => l.Text));
        Assert.Equal("East and South, start 25000, return 30000, uma 10-20", sheet.RulesLine.Text);

        screen.Keys("Escape");
        Assert.False(sheet.Root.ActiveSelf);
    }

    [Fact]
    public void ALongSheet_ShowsTheLatestHands_AndScrollsBackByItsKeysTheArrowsAndTheWheel()
    {
        var screen = new CalculatorScreen(540f, 960f);
        screen.OpenTable();
        screen.Keys(string.Join(' ', Enumerable.Repeat("a Enter", 30)) + " s");

        var sheet = Sheet(screen);
        var fitting = sheet.Fitting;
        // With 30 hands, a fitting of 29 or less means that there is something to scroll to.
        Assert.InRange(fitting, 5, 29);
        Assert.Equal("東1局-29", sheet.Rounds[fitting - 1].Text);
        Assert.False(sheet.Rounds[fitting].Owner.ActiveSelf);

        // This key moves back one line, so the last visible row goes from honba 29 to 28.
        screen.Tap(sheet.Keys[3].Owner);
        Assert.Equal("東1局-28", sheet.Rounds[fitting - 1].Text);

        // Opened again and scrolled down in the same frame: still at its end.
        screen.Keys("s");
        // Both keys reach the host before its single Step, so opening and scrolling are handled in
        // one frame.
        screen.Host.KeyDown(Pointwright.Runtime.Input.Key.S);
        screen.Host.KeyUp(Pointwright.Runtime.Input.Key.S);
        screen.Host.KeyDown(Pointwright.Runtime.Input.Key.Down);
        screen.Host.KeyUp(Pointwright.Runtime.Input.Key.Down);
        screen.Host.Step();
        Assert.Equal("東1局-29", sheet.Rounds[fitting - 1].Text);
        screen.Tap(sheet.Keys[3].Owner);
        // Three pages back reach the first hand, whose label has no suffix because its honba is 0.
        screen.Keys("PageUp PageUp PageUp");
        Assert.Equal("東1局", sheet.Rounds[0].Text);
        screen.Keys("Down");
        Assert.Equal("東1局-1", sheet.Rounds[0].Text);
        // A negative turn moves towards the later hands, one line per unit: from honba 1 by two
        // lines to 3, then back by one to 2.
        screen.Host.Scroll(270f, 300f, -2f);
        screen.Host.Step();
        Assert.Equal("東1局-3", sheet.Rounds[0].Text);
        screen.Host.Scroll(270f, 300f, 1f);
        screen.Host.Step();
        Assert.Equal("東1局-2", sheet.Rounds[0].Text);
    }

    [Fact]
    public void Export_WritesTheGameAsItsRecord_AndSaysWhere()
    {
        var file = new MemoryGameRecordFile();
        var screen = new CalculatorScreen(services: s => s with { GameRecordFile = file });
        screen.OpenTable();
        screen.Keys("i 2 a Enter d 1 Enter u s e");

        // The draw recorded with "d 1" and taken back with "u" is left out of the exported text.
        Assert.Equal("riichi B\nabort\n", file.Text);
        Assert.Equal("書き出しました：game.txt", screen.TableNotice());
    }

    [Fact]
    public void AnExportThatCannotBeWritten_SaysWhy_AndLeavesTheGameAsItWas()
    {
        var file = new MemoryGameRecordFile { WriteProblem = "game.txt: No space left on device" };
        var screen = new CalculatorScreen(services: s => s with { GameRecordFile = file });
        screen.OpenTable();
        screen.Keys("a Enter s e");

        Assert.Null(file.Text);
        // The notice carries the file's own problem text after the fixed words.
        Assert.Equal("書き出せませんでした：game.txt: No space left on device", screen.TableNotice());
        Assert.Single(Holder.Game.Shown.Hands);
    }

    [Fact]
    public void Import_SaysWhatTheFileHolds_AndASecondPressReplacesTheGame()
    {
        var file = new MemoryGameRecordFile { Text = "rules length=east\nname C Chiaki\nriichi B\nron C from B 3 40\ntsumo A 4 30\n" };
        var screen = new CalculatorScreen(services: s => s with { GameRecordFile = file });
        screen.OpenTable();
        screen.Keys("a Enter s i");

        // Two hands are counted, the ron and the tsumo; the rules, name and riichi lines are not
        // hands.
        Assert.Equal("game.txt：2局の記録：もう一度「読み込む」で今の対局と置き換え", screen.TableNotice());
        Assert.Single(Holder.Game.Shown.Hands);

        // Escape closes the sheet. The deal has passed from A to B after C's ron and on to C after
        // A's tsumo, which is why Chiaki's box reads East.
        screen.Keys("i Escape");
        Assert.Equal(GameRecord.Read(file.Text).Record, Holder.Game.Shown);
        Assert.Contains("東 Chiaki", screen.BoxTexts(Player.C));
    }

    [Theory]
    [InlineData("ron C from B 3 40\nron Q from A 1 30\n", "読み込めませんでした：2行目：「Q」")]
    [InlineData(null, "読み込めませんでした：game.txt: no such file")]
    public void AnImportThatCannotBeRead_SaysWhy_AndKeepsTheGame(string? text, string notice)
    {
        var file = new MemoryGameRecordFile { Text = text };
        var screen = new CalculatorScreen(services: s => s with { GameRecordFile = file });
        screen.OpenTable();
        // The second "i" would replace the game if the first had accepted the file, so pressing
        // twice shows that a failed read leaves nothing to confirm.
        screen.Keys("a Enter s i i");

        Assert.StartsWith(notice, screen.TableNotice(), StringComparison.Ordinal);
        Assert.Single(Holder.Game.Shown.Hands);
    }

    [Fact]
    public void AnImportTooLongToKeepInTheStore_IsRefused()
    {
        // 5000 lines of six characters make 30000 characters; each line is valid by itself, so
        // only the length stands in the way.
        var file = new MemoryGameRecordFile { Text = string.Concat(Enumerable.Repeat("abort\n", 5000)) };
        var screen = new CalculatorScreen(services: s => s with { GameRecordFile = file });
        screen.OpenTable();
        screen.Keys("s i i");

        Assert.Equal("対局が長すぎて記録に残せません", screen.TableNotice());
        Assert.Empty(Holder.Game.Shown.Events);
    }

    /// <summary>
    /// Throws when the scene has no sheet, so that a test stops with a clear message instead of on
    /// a null view.
    /// </summary>
    private static TableSheetView Sheet(CalculatorScreen screen) =>
        screen.Scene.FindFirst<TableSheetView>() ?? throw new InvalidOperationException("no sheet");
}
