/*
 * Drives a simulated calculator screen with key presses and taps, then checks the texts on its
 * main and sub displays against hand values worked out with the counters. Score types a hand up to
 * its result, while H and R raise the honba and riichi counts and their shifted forms lower them.
 * The counts are read through the static TableCounterManager.Instance, so checks on it refer to
 * the screen built last. Tests about saving pass a MemoryKeyValueStore into the screen; values to
 * be found at start must be in it before the screen is built.
 */
using Pointwright.App.Core;
using Pointwright.Runtime.Input;
using Pointwright.Tests.Support;
using static Pointwright.Tests.Companion.CompanionScreen;
using S = Pointwright.App.Core.GameEnum.GameScene;

namespace Pointwright.Tests.Companion;

/// <summary>Honba and riichi sticks on the table, through the real scene: kept from hand to hand, counted into the points.</summary>
public sealed class TableCounterTests
{
    /// <summary>
    /// Two honba on a non-dealer's 3 han 30 fu turn 3900 into 3900 + 600 = 4500 and the split 2000
    /// / 1000 into 2200 / 1200. The dealer's 5800 becomes 6400, and 2000 from all becomes 2200. The
    /// row with no honba pins the plain values, and the five-han row passes an empty fu because
    /// such a hand skips the fu input.
    /// </summary>
    [Theory]
    [InlineData(2, "3", "3", Child, "4500", "( 2200 / 1200 )")]
    [InlineData(2, "3", "3", Parent, "6400", "( 2200オール )")]
    [InlineData(1, "5", "", Child, "8300", "( 4100 / 2100 )")]
    [InlineData(3, "1", "3", Parent, "2400", "( 800オール )")]
    [InlineData(0, "3", "3", Child, "3900", "( 2000 / 1000 )")]
    public void Honba_AddTo300PerHonbaToTheRon_And100ToEveryTsumoShare(int honba, string han, string fu, string winner, string total, string split)
    {
        var screen = new CalculatorScreen();
        screen.Press(Key.H, honba);

        screen.Score(han, fu, winner);

        // TextsIn yields separate texts and Contains looks for an equal element, so the total has
        // to be a whole text of its own, not a part of a longer one.
        Assert.Contains(total, screen.TextsIn(screen.MainDisplay));
        Assert.Contains(split, screen.TextsIn(screen.SubDisplay));
    }

    [Fact]
    public void RiichiSticks_AreShownAsTheirOwnAddition_NotInTheTotal()
    {
        var screen = new CalculatorScreen();
        screen.Press(Key.R, 2);

        screen.Score("3", "3", Child);

        var main = screen.TextsIn(screen.MainDisplay);
        // Two sticks are worth 2000; folded into the total they would give 5900 and this check
        // would fail.
        Assert.Contains("3900", main);
        Assert.Contains("供託 +2000", main);
        Assert.Contains("供託2本", main);
        Assert.Contains("( 2000 / 1000 )", screen.TextsIn(screen.SubDisplay));
    }

    [Fact]
    public void Counters_AreShownOnEveryScreen_WhileEitherIsNotZero_AndFollowEveryPress()
    {
        var screen = new CalculatorScreen();
        Assert.DoesNotContain(screen.TextsIn(screen.MainDisplay), static t => t.Contains("本場", StringComparison.Ordinal) || t.Contains("供託", StringComparison.Ordinal));

        screen.Press(Key.H);
        Assert.Contains("1本場", screen.TextsIn(screen.MainDisplay));
        screen.Press(Key.R);
        Assert.Contains("1本場・供託1本", screen.TextsIn(screen.MainDisplay));

        // Two han, then Confirm twice: the second one meets an empty fu text and opens the set
        // selection, where 8 enters a set.
        screen.Tap("2", Confirm, Confirm, "8");
        Assert.Equal(S.SELECT_MENTSU, CalculatorScreen.CurrentScene);
        Assert.Contains("1本場・供託1本", screen.TextsIn(screen.MainDisplay));

        screen.PressShifted(Key.H);
        // Honba is back at zero, so its half of the text and the separating dot must be gone: the
        // whole text has to be just the sticks.
        Assert.Contains("供託1本", screen.TextsIn(screen.MainDisplay));
        screen.PressShifted(Key.R);
        Assert.DoesNotContain(screen.TextsIn(screen.MainDisplay), static t => t.Contains("供託", StringComparison.Ordinal));
    }

    [Fact]
    public void Counters_NeverGoBelowZero_NorAboveTheirBound()
    {
        var screen = new CalculatorScreen();
        screen.PressShifted(Key.H);
        screen.PressShifted(Key.R);
        Assert.Equal((0, 0), (TableCounterManager.Instance.Honba, TableCounterManager.Instance.RiichiSticks));

        // One press more than the bound allows: the 100th has to leave the count at 99.
        screen.Press(Key.H, TableCounterManager.MaxCount + 1);
        Assert.Equal(TableCounterManager.MaxCount, TableCounterManager.Instance.Honba);
        Assert.Contains("99本場", screen.TextsIn(screen.MainDisplay));
    }

    [Fact]
    public void HonbaChangedOnTheResult_RewritesTheTotalAndTheSplit_WithoutTypingTheHandAgain()
    {
        var screen = new CalculatorScreen();
        screen.Score("3", "3", Child);
        Assert.Contains("3900", screen.TextsIn(screen.MainDisplay));

        // The counter key works on the finished result: 3900 + 300 = 4200, and 2000 / 1000 becomes
        // 2100 / 1100. Lowering it again has to bring back 3900, so no step may leave a remainder
        // in the total.
        screen.Press(Key.H);
        Assert.Contains("4200", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("( 2100 / 1100 )", screen.TextsIn(screen.SubDisplay));

        screen.PressShifted(Key.H);
        Assert.Contains("3900", screen.TextsIn(screen.MainDisplay));
    }

    [Fact]
    public void Counters_OutlastTheRestartFromTheResult_AndTheHeldDelete()
    {
        var screen = new CalculatorScreen();
        screen.Press(Key.H, 2);
        screen.Press(Key.R);
        screen.Score("3", "3", Child);

        screen.Restart();
        Assert.Equal(S.INPUT_FAN, CalculatorScreen.CurrentScene);
        Assert.Contains("2本場・供託1本", screen.TextsIn(screen.MainDisplay));

        screen.Tap("4");
        var delete = screen.Key(Delete).ScreenRect;
        // The pointer stays down while 1.5 passes, which makes this a held Delete instead of a
        // tap; the further 0.5 after the release gives the screen time to settle before its texts
        // are read.
        screen.Host.PointerDown(delete.CenterX, delete.CenterY);
        screen.Host.Advance(1.5f);
        screen.Host.PointerUp(delete.CenterX, delete.CenterY);
        screen.Host.Advance(0.5f);
        Assert.Equal("", CoreSceneFixture.MainText);
        Assert.Contains("2本場・供託1本", screen.TextsIn(screen.MainDisplay));
    }

    [Fact]
    public void Counters_OutlastARestartOfTheProgram()
    {
        var firstRun = new MemoryKeyValueStore();
        var screen = new CalculatorScreen(store: firstRun);
        screen.Press(Key.H, 3);
        screen.Press(Key.R, 2);

        // The next run sees only what the last one flushed.
        var secondRun = new MemoryKeyValueStore();
        foreach (var (key, value) in firstRun.Flushed)
        {
            secondRun.SetString(key, value);
        }

        var next = new CalculatorScreen(store: secondRun);
        // Instance now answers for the second screen. A count that was set but not flushed in the
        // first run would read as zero here.
        Assert.Equal((3, 2), (TableCounterManager.Instance.Honba, TableCounterManager.Instance.RiichiSticks));
        Assert.Contains("3本場・供託2本", next.TextsIn(next.MainDisplay));
    }

    /// <summary>
    /// Null means the key is absent. Whole numbers are taken, so 3.0 reads as 3 and the blanks
    /// around 2 are ignored, while 2.5, an empty text and a word read as 0. Whole numbers outside 0
    /// to 99 go to the nearer bound: -1 gives 0, while 150 and 1000 give 99.
    /// </summary>
    [Theory]
    [InlineData(null, null, 0, 0)]
    [InlineData("4", null, 4, 0)]
    [InlineData("", "2", 0, 2)]
    [InlineData("three", "-1", 0, 0)]
    [InlineData("150", "99", 99, 99)]
    [InlineData("3.0", " 2 ", 3, 2)]
    [InlineData("2.5", "1000", 0, 99)]
    public void StoredCounters_AreReadBack_AndAnythingElseReadsAsZero(string? honba, string? sticks, int expectedHonba, int expectedSticks)
    {
        var store = new MemoryKeyValueStore();
        if (honba is not null)
        {
            store.SetString(TableCounterPrefs.HonbaKey, honba);
        }

        if (sticks is not null)
        {
            store.SetString(TableCounterPrefs.RiichiSticksKey, sticks);
        }

        // Building the screen is enough to load the counts; the object itself is not kept because
        // the checks go through Instance and the store.
        _ = new CalculatorScreen(store: store);

        Assert.Equal((expectedHonba, expectedSticks), (TableCounterManager.Instance.Honba, TableCounterManager.Instance.RiichiSticks));

        // Nothing is written back until the player changes a counter.
        Assert.Equal(honba, store.Values.GetValueOrDefault(TableCounterPrefs.HonbaKey));
        Assert.Equal(sticks, store.Values.GetValueOrDefault(TableCounterPrefs.RiichiSticksKey));
    }

    [Theory]
    [InlineData("-1", 0)]
    [InlineData("1000", 99)]
    [InlineData("three", 0)]
    public void StoredCountBeyondItsBounds_IsHeldToThem_AndSaidOnceInTheLog(string stored, int shown)
    {
        var store = new MemoryKeyValueStore();
        store.SetString(TableCounterPrefs.HonbaKey, stored);

        var screen = new CalculatorScreen(store: store);
        // Ten frames and a change of the other counter give the load message chances to repeat. R
        // is pressed rather than H so that the honba count under test keeps its loaded value.
        screen.Host.Frames(10);
        screen.Press(Key.R);

        Assert.Equal(shown, TableCounterManager.Instance.Honba);
        var line = Assert.Single(screen.Log.Lines, static l => l.Message.Contains(TableCounterPrefs.HonbaKey, StringComparison.Ordinal));
        // The message has to quote the stored text as it was, not the bounded number.
        Assert.Contains($"\"{stored}\"", line.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ACounterStep_IsSavedAsAChangeOfTheStoredCount_NotAsTheCountThisWindowShowed()
    {
        var store = new MemoryKeyValueStore();
        var screen = new CalculatorScreen(store: store);
        screen.Press(Key.H);

        // Another copy of the program saved 5 honba meanwhile; this window's next step builds on them.
        store.SetString(TableCounterPrefs.HonbaKey, "5");
        // The step is applied to the stored 5 and gives 6. Saving the window's own count plus one
        // would write 2 and lose the other copy's change.
        screen.Press(Key.H);

        Assert.Equal("6", store.Flushed[TableCounterPrefs.HonbaKey]);
        Assert.Equal(6, TableCounterManager.Instance.Honba);
    }

    /// <summary>
    /// Going up from a stored 99 has to save 99, not 100, and going down from a stored 0 has to
    /// save 0, not -1. The bound therefore applies to the freshly read count; the window's own 1
    /// would allow either step.
    /// </summary>
    [Theory]
    [InlineData("99", false, "99")]
    [InlineData("0", true, "0")]
    public void AStepOnACountAnotherCopyTookToItsBound_StaysWithinTheBound(string storedMeanwhile, bool down, string saved)
    {
        var store = new MemoryKeyValueStore();
        var screen = new CalculatorScreen(store: store);
        screen.Press(Key.H);

        // The other copy stored a count at its bound; this window still shows 1 and steps from it.
        store.SetString(TableCounterPrefs.HonbaKey, storedMeanwhile);
        if (down)
        {
            screen.PressShifted(Key.H);
        }
        else
        {
            screen.Press(Key.H);
        }

        Assert.Equal(saved, store.Flushed[TableCounterPrefs.HonbaKey]);
    }

    [Fact]
    public void CountersAnotherCopySaved_AreReadAgainWhenTheWindowComesBack_AndCountedIntoTheResult()
    {
        var store = new MemoryKeyValueStore();
        var screen = new CalculatorScreen(store: store);
        screen.Score("3", "3", Child);
        Assert.Contains("3900", screen.TextsIn(screen.MainDisplay));

        // The store changes while the program is paused, and resuming makes it reload. The two
        // frames after that let the result be redrawn: 3900 plus two honba is 4500.
        screen.Host.Pause();
        store.SetString(TableCounterPrefs.HonbaKey, "2");
        screen.Host.Resume();
        screen.Host.Frames(2);

        // One reload in all: neither building the screen nor scoring the hand may count as one.
        Assert.Equal(1, store.ReloadCount);
        Assert.Contains("4500", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("2本場", screen.TextsIn(screen.MainDisplay));
    }

    [Fact]
    public void CounterKeys_AreTwoTapsAway_FromTheStartAndFromTheResult()
    {
        var screen = new CalculatorScreen();
        screen.OpenSettings();
        // Two up and one down leave one honba beside the one stick.
        screen.Tap(HonbaPlus, HonbaPlus, RiichiPlus, HonbaMinus);
        Assert.Contains("1本場・供託1本", screen.TextsIn(screen.MainDisplay));

        // The handle closes the settings again, and the wait lets the block finish moving before
        // the hand is typed.
        screen.Tap(screen.SettingHandle);
        screen.Host.Advance(0.3f);
        screen.Score("3", "3", Child);
        screen.OpenSettings();
        screen.Tap(RiichiMinus);
        // With the stick taken off, only the honba is left in the text, and it alone raises the
        // total from 3900 to 4200.
        Assert.Contains("1本場", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("4200", screen.TextsIn(screen.MainDisplay));
    }
}
