/*
 * Drives the point table through the real scene: a test builds a CalculatorScreen, opens the table
 * with T, and reads back scene objects by path and the commands drawn. Part, Cell, Heading and
 * TableTexts do the lookups, so object names such as "Cell3x30" (han x fu), "Limit0" and "Fu110"
 * are part of what is tested. Without a result the table opens for the non-dealer, and Tab
 * switches the winner. The expected amounts come from fixed examples and from
 * Rules.Pointwright.Calculate. Counters and winner live in static managers, so these tests must
 * not run in parallel.
 */
using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.App.Display;
using Pointwright.App.Display.PointTable;
using Pointwright.App.Keypad.Labels;
using Pointwright.App.Scene.Art;
using Pointwright.Runtime.Input;
using Pointwright.Tests.Support;
using static Pointwright.Tests.Companion.CompanionScreen;
using P = Pointwright.Rules.ParentOrChild;

namespace Pointwright.Tests.Companion;

/// <summary>The point table over the calculator, through the real scene: opened, read, switched, scrolled and closed.</summary>
public sealed class PointTableTests
{
    /// <summary>
    /// Content holds what scrolls and Header what stays in place. The closing slash lets a name be
    /// appended; it is trimmed off where the container itself is wanted.
    /// </summary>
    private const string Content = "PointTableCanvas/Viewport/Content/";
    private const string Header = "PointTableCanvas/Viewport/Header/";

    private static RectF Whole(CalculatorScreen screen) => new(0f, 0f, screen.Scene.ScreenWidth, screen.Scene.ScreenHeight);

    /// <summary>
    /// Throws with the path in the message, so a renamed object shows up by name instead of as a
    /// null reference later.
    /// </summary>
    private static SceneObject Part(CalculatorScreen screen, string path) =>
        screen.Scene.FindByPath(path) ?? throw new InvalidOperationException("no " + path);

    /// <summary>The lines a cell of the table draws, without its corner mark.</summary>
    private static IReadOnlyList<string> Cell(CalculatorScreen screen, string name)
    {
        // Only texts whose direct parent is the cell are taken, in drawing order; callers rely on
        // the upper line coming before the lower one.
        var cell = Part(screen, Content + name);
        return screen.VisibleTexts.Where(c => c.Source!.Parent == cell && c.Source.Name != "Mark").Select(static c => c.Text!).ToList();
    }

    /// <summary>What the table draws in an area; the calculator under it is covered.</summary>
    private static IReadOnlyList<string> TableTexts(CalculatorScreen screen, RectF area)
    {
        // The calculator's texts still count as visible under the table, so they are left out by
        // ancestry. A text belongs to the area when the centre of its box does, even if its edges
        // reach outside.
        var root = Part(screen, "PointTableCanvas");
        return screen.VisibleTexts.Where(c => c.Source!.IsDescendantOf(root) && area.Contains(c.Box.CenterX, c.Box.CenterY)).Select(static c => c.Text!).ToList();
    }

    // A heading scrolls with the cells, or stays in the header row at the top.
    private static SceneObject Heading(CalculatorScreen screen, string name) =>
        screen.Scene.FindByPath(Content + name) ?? Part(screen, Header + name);

    /// <summary>
    /// The table counts as open when its root can be found, so closing has to take the root out of
    /// the scene's lookup.
    /// </summary>
    private static bool IsOpen(CalculatorScreen screen) => screen.Scene.FindByPath("PointTableCanvas") is not null;

    [Fact]
    public void T_OpensTheTableOverTheCalculator_AndTClosesItAsItWas()
    {
        var screen = new CalculatorScreen();
        // One second lets the opening frames settle; otherwise the comparison at the end could
        // differ for reasons unrelated to the table.
        screen.Host.Advance(1f);
        var calculator = screen.Display.Commands.ToList();

        screen.Press(Key.T);
        Assert.True(IsOpen(screen));
        Assert.Contains("点数表", TableTexts(screen, Whole(screen)));

        // An opaque ground over the whole screen, drawn after everything of the calculator.
        var root = Part(screen, "PointTableCanvas");
        var commands = screen.Display.Commands;
        // The first command of the root itself is its ground. Without one the index is -1, and the
        // next line throws.
        var ground = commands.ToList().FindIndex(c => c.Source == root);
        Assert.Equal(Whole(screen), commands[ground].Box);
        Assert.Equal(1f, commands[ground].Color.A);
        Assert.All(commands.Skip(ground), c => Assert.True(c.Source!.IsDescendantOf(root) || c.Source == root));

        screen.Press(Key.T);
        Assert.False(IsOpen(screen));
        // Compares the full command list, so anything left behind by the table, or moved in the
        // calculator, fails.
        Assert.Equal(calculator, screen.Display.Commands);
    }

    [Fact]
    public void TheFirstFrameOfTheTable_IsDrawnWhole()
    {
        var screen = new CalculatorScreen();

        // One frame only: Press would run a second one, which could hide a first frame drawn
        // before the faces were applied.
        screen.Host.KeyDown(Key.T);
        screen.Host.Step();

        // Every picture of the title bar's keys is drawn from its face, none as a bare rectangle.
        var keys = new[] { "ChildTab", "ParentTab", "Close" }.Select(k => Part(screen, "PointTableCanvas/" + k)).ToList();
        var drawn = screen.Display.Commands.Where(c => keys.Contains(c.Source!)).ToList();
        // Needed because the check below would pass on an empty list.
        Assert.NotEmpty(drawn);
        Assert.DoesNotContain(drawn, static c => c.Color == Rgba.White);
        Assert.Contains("子", TableTexts(screen, Whole(screen)));
    }

    [Fact]
    public void EscapeAndTheCloseKey_CloseTheTable()
    {
        var screen = new CalculatorScreen();
        screen.Press(Key.T);
        screen.Press(Key.Escape);
        Assert.False(IsOpen(screen));

        screen.Press(Key.T);
        screen.Tap(Part(screen, "PointTableCanvas/Close"));
        Assert.False(IsOpen(screen));
        // Still at the han entry, so neither Escape nor the tap on Close reached the calculator
        // underneath.
        Assert.Equal(GameEnum.GameScene.INPUT_FAN, CalculatorScreen.CurrentScene);
    }

    /// <summary>
    /// Amounts are rounded up to the next 100. For 1 han 110 fu the base is 110 x 2^3 = 880: ron
    /// 3520 gives 3600, and the tsumo shares 1760 and 880 give 1800/900. For the dealer's 4 han 30
    /// fu the base is 1920: ron 11520 gives 11600, and each share 3840 gives 3900.
    /// </summary>
    [Theory]
    [InlineData(P.CHILD, "Cell3x30", "3900", "2000/1000")]
    [InlineData(P.CHILD, "Cell1x110", "3600", "1800/900")]
    [InlineData(P.CHILD, "Cell2x25", "1600", "800/400")]
    [InlineData(P.PARENT, "Cell4x30", "11600", "3900オール")]
    [InlineData(P.PARENT, "Cell2x20", "2000", "700オール")]
    [InlineData(P.CHILD, "Limit0", "8000", "4000/2000")]
    [InlineData(P.PARENT, "Limit1", "18000", "6000オール")]
    [InlineData(P.CHILD, "Limit3", "24000", "12000/6000")]
    [InlineData(P.PARENT, "Limit4", "48000", "16000オール")]
    public void Cells_ReadTheRonTotalOverTheTsumoShares(P winner, string cell, string ron, string tsumo)
    {
        var screen = new CalculatorScreen();
        screen.Press(Key.T);
        // Nothing has been scored, so the table is open for the non-dealer and one Tab brings up
        // the dealer.
        if (winner == P.PARENT)
        {
            screen.Press(Key.Tab);
        }

        Assert.Equal([ron, tsumo], Cell(screen, cell));
    }

    [Theory]
    [InlineData(P.CHILD)]
    [InlineData(P.PARENT)]
    public void EveryCell_IsThePointTablesAmount_OrSaysWhyNot(P winner)
    {
        var screen = new CalculatorScreen();
        screen.Press(Key.T);
        if (winner == P.PARENT)
        {
            screen.Press(Key.Tab);
        }

        foreach (var han in new[] { 1, 2, 3, 4 })
        {
            foreach (var fu in PointTableLayout.Fus)
            {
                var r = Rules.Pointwright.Calculate(han, fu, winner);
                // r[0] is the ron total. A non-dealer's tsumo shows r[1], the dealer's share,
                // before r[2], the share of the others; a dealer's tsumo has one share for all,
                // r[2]. For 3 han 30 fu that is 3900 with 2000/1000, or 5800 with 2000オール.
                var tsumo = winner == P.CHILD ? r[1] + "/" + r[2] : r[2] + "オール";
                var texts = Cell(screen, $"Cell{han}x{fu}").Where(static t => t != "切上");
                // The limit begins where the base passes 2000: 3 han 70 fu gives 70 x 32 = 2240
                // and 4 han 40 fu gives 40 x 64 = 2560, while 60 and 30 fu stop at 1920. 1 han
                // with 20 or 25 fu has no amount, so the cell holds a single dash.
                IEnumerable<string> expected = (han, fu) switch
                {
                    (3, >= 70) or (4, >= 40) => ["満貫"],
                    (1, 20 or 25) => ["－"],
                    _ => [r[0].ToString(System.Globalization.CultureInfo.InvariantCulture), tsumo],
                };
                Assert.Equal(expected, texts);
            }
        }
    }

    /// <summary>
    /// Both pairs have a base of 1920 (60 x 2^5 and 30 x 2^6), just short of the 2000 of a mangan,
    /// which is what the rounding up named by the mark is about.
    /// </summary>
    [Fact]
    public void KiriageMarks_AreOnThreeHanSixtyFu_AndFourHanThirtyFu_Only()
    {
        var screen = new CalculatorScreen();
        screen.Press(Key.T);

        var marked = screen.VisibleTexts.Where(static c => c.Text == "切上").Select(static c => c.Source!.Parent!.Name).Order().ToList();

        Assert.Equal(["Cell3x60", "Cell4x30"], marked);
    }

    /// <summary>
    /// Fu are typed without their last zero, so "6" is 60 and "1 3" is 130. A hand of 4 han 50 fu
    /// is both a cell and a mangan, so two places light up; 130 fu has no cell and lights the limit
    /// alone; 7 han lights Limit1 with no fu asked.
    /// </summary>
    [Theory]
    [InlineData("3 Option2 6 Option2 Operator5", "Cell3x60")]
    [InlineData("2 Option2 2 Option2 Operator4", "Cell2x20")]
    [InlineData("2 Option2 Option2 0 Operator5", "Cell2x25")] // seven pairs in the wizard
    [InlineData("4 Option2 5 Option2 Operator5", "Cell4x50 Limit0")]
    [InlineData("4 Option2 1 3 Option2 Operator5", "Limit0")]
    [InlineData("7 Option2 Operator4", "Limit1")]
    [InlineData("3 Option2 6 Option2", "Cell3x60")] // han and fu known, the winner not yet
    public void TheHandJustEntered_IsDrawnInTheAccent(string keys, string accented)
    {
        var screen = new CalculatorScreen();
        screen.Tap(keys.Split(' '));
        screen.Press(Key.T);

        // Limits and han x fu cells are both PointTableCell children of Content, found by their
        // ground colour. Sorting by name means the expected names must be in sorted order too.
        var drawn = Part(screen, Content.TrimEnd('/')).Children
            .Where(static c => c.GetComponent<PointTableCell>() is { } cell && cell.ground.Color == Palette.KeyConfirm)
            .Select(static c => c.Name)
            .Order();
        Assert.Equal(accented.Split(' '), drawn);
    }

    [Fact]
    public void BeforeHanAndFuAreKnown_NoCellIsAccented()
    {
        var screen = new CalculatorScreen();
        // The 6 is typed but not confirmed, so the fu are still open although a digit is showing.
        screen.Tap("3", Confirm, "6");
        screen.Press(Key.T);

        Assert.DoesNotContain(
            Part(screen, Content.TrimEnd('/')).Children,
            static c => c.GetComponent<PointTableCell>() is { } cell && cell.ground.Color == Palette.KeyConfirm);
    }

    [Fact]
    public void TheTable_OpensForTheResultsWinner_AndItsTabsSwitchIt_LeavingTheResultAlone()
    {
        var screen = new CalculatorScreen();
        screen.Score("3", "3", Parent);

        screen.Press(Key.T);
        Assert.Equal(["5800", "2000オール"], Cell(screen, "Cell3x30"));

        screen.Tap(Part(screen, "PointTableCanvas/ChildTab"));
        Assert.Equal(["3900", "2000/1000"], Cell(screen, "Cell3x30"));
        // The second tap on the same tab must change nothing: a tab selects its winner, while the
        // Tab key toggles between the two.
        screen.Tap(Part(screen, "PointTableCanvas/ChildTab"));
        Assert.Equal(["3900", "2000/1000"], Cell(screen, "Cell3x30"));
        screen.Press(Key.Tab);
        Assert.Equal(["5800", "2000オール"], Cell(screen, "Cell3x30"));

        screen.Press(Key.Escape);
        Assert.Contains("5800", screen.TextsIn(screen.MainDisplay));
        Assert.Equal(P.PARENT, InputParentChildManager.Instance.ParentOrChild);
    }

    [Fact]
    public void TheTable_IsTwoTapsAway_AndTakesEveryTouchAndKeyWhileOpen()
    {
        var screen = new CalculatorScreen();
        screen.OpenSettings();
        screen.Tap(CompanionScreen.PointTable);
        Assert.True(IsOpen(screen));

        // The 3 key lies under the table. A leaked tap or digit would show in the main text, and a
        // leaked H would raise the honba to 1.
        screen.Tap(screen.Key("3"));
        screen.Press(Key.Digit3);
        screen.Press(Key.H);
        Assert.Equal("", CoreSceneFixture.MainText);
        Assert.Equal(0, TableCounterManager.Instance.Honba);
    }

    [Theory]
    [InlineData(540f, 960f)]
    [InlineData(720f, 1280f)]
    [InlineData(1080f, 1920f)]
    [InlineData(1280f, 720f)]
    public void TheTable_FitsTheScreen_EveryTextInsideItsCell(float width, float height)
    {
        var screen = new CalculatorScreen(width, height);
        // Sets up a counter and a scored hand before opening, so the layout is measured with 4 han
        // 30 fu accented, a cell that also carries the corner mark.
        TableCounterManager.Instance.Honba = 1;
        screen.Score("4", "3", Child);
        screen.Press(Key.T);

        var layout = screen.Scene.FindFirst<PointTableView>()!.Layout!;
        // On these window sizes the table must fit without scrolling, so its content may not be
        // higher than the viewport.
        Assert.True(layout.ContentHeight <= layout.Viewport.Height, $"the table is {layout.ContentHeight} high in {layout.Viewport.Height}");
        var whole = Whole(screen);
        foreach (var text in screen.VisibleTexts)
        {
            var extent = TextExtent.Of(text);
            Assert.True(whole.ContainsRect(extent, 1f), $"\"{text.Text}\" leaves the screen");
            var cell = text.Source!.Parent!;
            // Texts in table cells and on keys are also held to their parent's rectangle, with one
            // pixel of slack. Texts under other parents, which have no such frame, are held only
            // to the screen.
            if (cell.GetComponent<PointTableCell>() is not null || cell.GetComponent<KeyFace>() is not null)
            {
                Assert.True(cell.ScreenRect.ContainsRect(extent, 1f), $"\"{text.Text}\" runs out of {cell.Name} at {width}x{height}");
            }
        }
    }

    // The dealer's 11600 is the widest amount that carries the mark.
    [Theory]
    [InlineData(540f, 960f, "ja")]
    [InlineData(720f, 1280f, "ja")]
    [InlineData(1080f, 1920f, "ja")]
    [InlineData(1280f, 720f, "ja")]
    [InlineData(540f, 960f, "en")]
    [InlineData(1280f, 720f, "en")]
    public void TheKiriageMark_StaysClearOfTheAmount_ForEitherWinner(float width, float height, string language)
    {
        var screen = new CalculatorScreen(width, height, environment: CalculatorScreen.Environment("POINTWRIGHT_LANG=" + language));
        screen.Press(Key.T);
        // The loop variable is not read. The first pass sees the non-dealer because the table
        // opens that way, and the Tab at the end of the pass brings up the dealer for the second.
        foreach (var _ in new[] { P.CHILD, P.PARENT })
        {
            foreach (var name in new[] { "Cell3x60", "Cell4x30" })
            {
                var cell = Part(screen, Content + name);
                // Keyed by object name, so a cell needs exactly one visible text called "Mark" and
                // one called "Upper"; a second of either name would throw.
                var texts = screen.VisibleTexts.Where(c => c.Source!.Parent == cell).ToDictionary(static c => c.Source!.Name);
                var mark = TextExtent.Of(texts["Mark"]);
                var amount = TextExtent.Of(texts["Upper"]);
                // No slack here: the amount must end at or before the mark's left edge.
                Assert.True(amount.Right <= mark.X, $"{texts["Upper"].Text} reaches {amount.Right}, the mark starts at {mark.X} ({name}, {width}x{height})");
                Assert.True(cell.ScreenRect.ContainsRect(amount, 1f), $"{texts["Upper"].Text} runs out of {name}");
            }

            screen.Press(Key.Tab);
        }
    }

    [Theory]
    [InlineData(540f, 960f)]
    [InlineData(1080f, 1920f)]
    [InlineData(2160f, 3840f)]
    [InlineData(1280f, 720f)]
    [InlineData(1200f, 1000f)]
    public void EveryCell_DrawsItsRonTotalAboveAndLargerThanItsTsumoShares(float width, float height)
    {
        var screen = new CalculatorScreen(width, height);
        screen.Press(Key.T);

        // Cells with real amounts, away from limits and dashes, so that both lines are there to
        // compare.
        foreach (var name in new[] { "Cell1x30", "Cell3x30", "Cell4x25", "Cell2x110" })
        {
            var lines = screen.VisibleTexts.Where(c => c.Source!.Parent == Part(screen, Content + name) && c.Source.Name != "Mark").ToList();
            Assert.Equal(2, lines.Count);
            // The table is open for the non-dealer, whose tsumo shares are written with a slash;
            // that tells the two lines apart without relying on drawing order.
            var (ron, tsumo) = (lines.Single(static l => !l.Text!.Contains('/', StringComparison.Ordinal)), lines.Single(static l => l.Text!.Contains('/', StringComparison.Ordinal)));
            Assert.True(ron.FontSize > tsumo.FontSize, $"{name}: the ron total at {ron.FontSize} px, the tsumo shares at {tsumo.FontSize}");
            // Y grows downwards, so the smaller centre is the higher line.
            Assert.True(ron.Box.CenterY < tsumo.Box.CenterY, $"{name}: the ron total is not above the tsumo shares");
        }
    }

    [Fact]
    public void TheTable_IsLaidOutAgain_WhenTheWindowTurnsWide()
    {
        var screen = new CalculatorScreen(540f, 960f);
        screen.Press(Key.T);
        var view = screen.Scene.FindFirst<PointTableView>()!;
        Assert.False(view.Layout!.FuAcross);
        // Read before the resize, because the same heading is looked up again afterwards and will
        // have moved.
        var tall = Heading(screen, "Fu110").ScreenRect;

        screen.Host.SetScreenSize(1280f, 720f);
        screen.Host.Step();

        Assert.True(view.Layout!.FuAcross);
        var wide = Heading(screen, "Fu110").ScreenRect;
        // 110 fu is the last fu: at the bottom of a tall table and at the right end of a wide one,
        // so it must move right and up.
        Assert.True(wide.X > tall.X && wide.Y < tall.Y, $"110符 stayed at {wide}");
        // Laying out again has to fill the cells as well as place them.
        Assert.Equal(["3900", "2000/1000"], Cell(screen, "Cell3x30"));
    }

    [Fact]
    public void ATallerTable_ScrollsByWheelDragAndKeys_BetweenItsTopAndItsEnd()
    {
        // Only 500 high, so the rows don't fit and there is something to scroll.
        var screen = new CalculatorScreen(540f, 500f);
        screen.Press(Key.T);
        var view = screen.Scene.FindFirst<PointTableView>()!;
        var layout = view.Layout!;
        var scroller = view.scroller;
        // The largest offset: at this value the last row meets the bottom of the viewport.
        var end = layout.ContentHeight - layout.Viewport.Height;
        Assert.True(end > 0f);
        var x = layout.Viewport.CenterX;
        var y = layout.Viewport.CenterY;

        // One wheel notch down moves by one row. The three notches back would overshoot the top,
        // so the offset is held at 0.
        screen.Host.Scroll(x, y, -1f);
        Assert.Equal(layout.RowHeight, scroller.Offset, 0.01f);
        screen.Host.Scroll(x, y, 3f);
        Assert.Equal(0f, scroller.Offset);

        // The finger goes up 40 px in two moves and the offset becomes 40, so the drag follows the
        // whole distance, including what it takes to be recognised as a drag.
        screen.Host.PointerDown(x, y);
        screen.Host.PointerMove(x, y - 30f);
        screen.Host.PointerMove(x, y - 40f);
        screen.Host.PointerUp(x, y - 40f);
        Assert.Equal(40f, scroller.Offset, 0.01f);

        screen.Press(Key.Down);
        Assert.Equal(40f + layout.RowHeight, scroller.Offset, 0.01f);
        // Two pages are enough to run past the end, where the offset is held; the Up below then
        // counts one row back from there.
        screen.Press(Key.PageDown);
        screen.Press(Key.PageDown);
        Assert.Equal(end, scroller.Offset, 0.01f);
        Assert.Contains("110符", TableTexts(screen, layout.Viewport));
        screen.Press(Key.Up);
        Assert.Equal(end - layout.RowHeight, scroller.Offset, 0.01f);
        screen.Press(Key.PageUp);
        screen.Press(Key.PageUp);
        Assert.Equal(0f, scroller.Offset);
        Assert.Contains("1翻", TableTexts(screen, layout.Viewport));
    }

    [Fact]
    public void AHandBelowTheEnd_IsScrolledIntoViewOnOpening()
    {
        var screen = new CalculatorScreen(540f, 500f);
        // "11" is 110 fu, the last row on this window, out of view unless the table scrolls on
        // opening. 110 x 2^4 = 1760, and 1760 x 4 = 7040 rounds up to 7100.
        screen.Score("2", "11", Child);

        screen.Press(Key.T);

        var cell = Part(screen, Content + "Cell2x110").ScreenRect;
        Assert.True(screen.Scene.FindFirst<PointTableView>()!.Layout!.Viewport.ContainsRect(cell));
        Assert.Contains("7100", TableTexts(screen, cell));
    }

    // A square window is not a wide one: the fu run down, as on a tall window, and the table fits.
    [Theory]
    [InlineData(720f, 720f)]
    [InlineData(1000f, 1000f)]
    public void OnASquareWindow_TheFuRunDown(float width, float height)
    {
        var screen = new CalculatorScreen(width, height);
        screen.Press(Key.T);

        var fu20 = Heading(screen, "Fu20").ScreenRect;
        var fu110 = Heading(screen, "Fu110").ScreenRect;
        // The same X with a growing Y means the fu are rows; the han headings then have to stand
        // above them and to their right.
        Assert.Equal(fu20.X, fu110.X, 0.01f);
        Assert.True(fu110.Y > fu20.Y, $"110符 at {fu110}, 20符 at {fu20}");
        var han4 = Heading(screen, "Han4").ScreenRect;
        Assert.True(han4.Bottom <= fu20.Y && han4.X > fu20.X, $"4翻 at {han4}, 20符 at {fu20}");
    }

    [Theory]
    [InlineData(540f, 500f, "Han1 Han2 Han3 Han4")]
    [InlineData(1280f, 330f, "Fu20 Fu25 Fu110")]
    public void TheHeaderRow_StaysInViewWhileTheTableScrolls_DrawnOverTheRowsUnderIt(float width, float height, string headings)
    {
        var screen = new CalculatorScreen(width, height);
        screen.Press(Key.T);
        var layout = screen.Scene.FindFirst<PointTableView>()!.Layout!;
        // The names given say which way the table must lie: fu headings in the top row mean fu
        // across, han headings mean fu down.
        Assert.Equal(headings.StartsWith("Fu", StringComparison.Ordinal), layout.FuAcross);
        var names = headings.Split(' ');
        // Screen positions rather than positions in the content, so a heading that scrolled along
        // would differ.
        var before = names.Select(n => Heading(screen, n).ScreenRect).ToList();

        screen.Press(Key.PageDown, 3);

        // Without this the unchanged headings would prove nothing, as they also stay put when no
        // scrolling happens.
        Assert.True(screen.Scene.FindFirst<PointTableView>()!.scroller.Offset > 0f, "the table did not scroll");
        Assert.Equal(before, names.Select(n => Heading(screen, n).ScreenRect));
        var header = Part(screen, "PointTableCanvas/Viewport/Header");
        Assert.True(layout.Viewport.ContainsRect(header.ScreenRect, 0.5f));
        Assert.Equal(layout.Viewport.Y, header.ScreenRect.Y, 0.5f);

        // The rows scrolled under the header are drawn before its ground, which covers them.
        var commands = screen.Display.Commands.ToList();
        var ground = commands.FindIndex(c => c.Source == header);
        Assert.True(ground >= 0, "the header has no ground");
        Assert.Equal(1f, commands[ground].Color.A);
        Assert.DoesNotContain(commands.Skip(ground), c => c.Source!.IsDescendantOf(Part(screen, Content.TrimEnd('/'))));
        foreach (var name in names)
        {
            Assert.Contains(screen.VisibleTexts, c => c.Source!.Parent == Heading(screen, name) && layout.Viewport.Contains(c.Box.CenterX, c.Box.CenterY));
        }
    }

    // The ron of 20 fu is the pinfu tsumo's, a hand no ron scores; seven pairs is 2 han by itself,
    // so no tsumo scores 2 han 25 fu. Those lines are drawn faint, and the legend says why.
    [Theory]
    [InlineData(P.CHILD)]
    [InlineData(P.PARENT)]
    public void TheAmountsNoHandScores_AreDrawnFaint_AndTheLegendSaysSo(P winner)
    {
        var screen = new CalculatorScreen(540f, 960f);
        screen.Press(Key.T);
        if (winner == P.PARENT)
        {
            screen.Press(Key.Tab);
        }

        var faint = new List<string>();
        foreach (var han in new[] { 1, 2, 3, 4 })
        {
            foreach (var fu in PointTableLayout.Fus)
            {
                var cell = Part(screen, Content + $"Cell{han}x{fu}").GetComponent<PointTableCell>()!;
                // Empty lines are skipped, as a limit or dash cell may leave one blank. Faint
                // means an alpha below one half. The entries follow the loops, han then fu, ron
                // before tsumo, and the expected list uses that order.
                faint.AddRange(new[] { ("ron", cell.upper), ("tsumo", cell.lower) }
                    .Where(static l => l.Item2.Text.Length > 0 && l.Item2.Color.A < 0.5f)
                    .Select(l => $"{han}/{fu} {l.Item1}"));
            }
        }

        Assert.Equal(["2/20 ron", "2/25 tsumo", "3/20 ron", "4/20 ron"], faint);
        var legend = Part(screen, Content + "Legend");
        var text = legend.GetComponent<Label>()!;
        // The legend is compared with the text of the current language rather than a fixed string,
        // so rewording it doesn't break the test.
        Assert.Contains(GameTexts.Instance.Text(TextKey.NoHandLegend), text.Text);
        Assert.True(TextWidthEstimate.OfWidestLine(text.Text, text.FontSize) <= legend.ScreenRect.Width, "the legend is wider than the table");
    }

    // The calculator answers those pairs as the table lists them: it scores what is typed.
    [Theory]
    [InlineData("2", "2", "1300", "( 700 / 400 )")]
    [InlineData("2", "25", "1600", "( 800 / 400 )")]
    [InlineData("4", "2", "5200", "( 2600 / 1300 )")]
    public void TheCalculator_StillAnswersTheFaintPairs(string han, string fu, string total, string split)
    {
        // 2 han 20 fu has a base of 20 x 2^4 = 320: ron 1280 rounds up to 1300, and the shares 640
        // and 320 to 700 and 400. The calculator gives these amounts in full, even where the table
        // draws a line faint.
        var screen = new CalculatorScreen();
        screen.Score(han, fu, Child);

        Assert.Contains(total, screen.TextsIn(screen.MainDisplay));
        Assert.Contains(split, screen.TextsIn(screen.SubDisplay));
    }
}
