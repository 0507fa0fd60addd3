
/*
 * Drives the calculator through combinations of screen size, language, counter value and key
 * sequence, and checks the resulting layout for collisions. Cases supplies the rows; the theory
 * builds a new screen for each, sets the shared counter singleton, steps a frame and taps the
 * keys. AssertArranged then collects rectangles in two groups, panels with key cells and texts
 * with figure-key pictures, and hands each to AssertApart. The groups stay separate because a text
 * lies inside its own key or panel and would count as overlapping it.
 */
using Pointwright.App.Core;
using Pointwright.App.Display.MainDisplay;
using Pointwright.Tests.Support;

namespace Pointwright.Tests.Layout;

/// <summary>
/// Nothing on the screen overlaps or leaves it, on tall and wide screens, in either language, with
/// the table's counters at 0, 1 and 99, in the screens with the longest texts and every limit name:
/// panels, keys, texts (by their estimated extents) and the keys' pictures.
/// </summary>
public sealed partial class ScreenArrangementTests
{
    /// <summary>
    /// Each entry is split at its spaces into key identifiers that are tapped in order; the empty
    /// entry taps nothing and so tests the opening screen.
    /// </summary>
    private static readonly string[] s_screens =
    [
        "",
        "4 Option2 1 1",
        "4 Option2 1 1 Option2 Operator4",
        "4 Option2 4 Option2 Operator5",
        "5 Option2 Operator4",
        "6 Option2 Operator5",
        "8 Option2 Operator4",
        "1 1 Option2 Operator5",
        "1 3 Option2 Operator4",
        "3 Option2 Option2 2 3 Option1",
        "3 Option2 Option2 8 8 8 8 9 7",
        "2 Option2 Option2 8 4 1 9 7 9 Operator5",
        "1 Operator2 3 Operator3 3 Operator4 3 Operator5",
        "3 Option2 8 Operator2 3",
        "9 9 9 9 9 Option2",
        "9 9 9 9 9 9 9 9 9 Option2",
        "9 9 9 9 9 9 9 9 9 Option2 Operator5",
        "4 Option2 Option2 9 8 8 8 9 9",
        "4 Option2 Option2 3 Option1 Option1 Option1 8 8",
    ];

    /// <summary>
    /// Crosses 4 sizes, 2 languages, 3 counter values and 19 key sequences into 456 rows, so one
    /// more sequence adds 24.
    /// </summary>
    public static TheoryData<float, float, string, int, string> Cases()
    {
        var data = new TheoryData<float, float, string, int, string>();
        foreach (var (w, h) in new[] { (540f, 960f), (720f, 1280f), (1080f, 1920f), (1280f, 720f) })
        {
            foreach (var language in new[] { "ja", "en" })
            {
                foreach (var counters in new[] { 0, 1, TableCounterManager.MaxCount })
                {
                    foreach (var keys in s_screens)
                    {
                        data.Add(w, h, language, counters, keys);
                    }
                }
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void NothingOverlapsOrLeavesTheScreen(float width, float height, string language, int counters, string keys)
    {
        var screen = new CalculatorScreen(width, height, environment: CalculatorScreen.Environment("POINTWRIGHT_LANG=" + language));
        TableCounterManager.Instance.Honba = counters;
        TableCounterManager.Instance.RiichiSticks = counters;
        screen.Host.Step();
        screen.Tap(keys.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        // With counters at 0 no line is demanded; at 1 and 99 its presence proves that the layout
        // was tested with it showing.
        if (counters > 0)
        {
            Assert.Contains(TableCounterObserver.CountersLine(counters, counters), screen.TextsIn(screen.MainDisplay));
        }

        AssertArranged(screen, width, height, $"{keys} ({language}, counters at {counters})");
    }

    private static void AssertArranged(CalculatorScreen screen, float width, float height, string keys)
    {
        var whole = new RectF(0f, 0f, width, height);

        var panels = new[] { screen.MessageLine, screen.MainDisplay, screen.SubDisplay };
        // Each panel has to start where the one above it ends, so a gap fails here as well as an
        // overlap.
        for (var i = 1; i < panels.Length; i++)
        {
            Assert.Equal(panels[i - 1].Bottom, panels[i].Y, 0.05f);
        }

        var ids = GameConfig.Instance.FigureButtonsIdentifierArray.Concat(GameConfig.Instance.OperatorButtonsIdentifierArray).ToList();
        var cells = ids.Select(id => Shrunk(screen.Cell(id).ScreenRect)).Append(Shrunk(screen.Block("SettingButtonBlock"))).ToList();
        AssertApart(cells.Concat(panels.Select(Shrunk)).ToList(), whole, "blocks");

        // A key without a picture child gives null and is dropped, as is a disabled picture, since
        // neither shows anything that could collide.
        var marks = screen.VisibleLabels.Select(TextExtent.Of)
            .Concat(screen.Scene.FindWithTag("FigureButtonBlock")
                .SelectMany(static c => c.Children)
                .Select(static k => k.FindChild("FigureButtonSubImage"))
                .Where(static p => p is not null && p.GetComponent<Picture>()!.Enabled)
                .Select(static p => p!.ScreenRect))
            .ToList();
        AssertApart(marks, whole, "texts and pictures after " + keys);
    }

    /// <summary>
    /// Neighbours share an edge, so half a unit comes off each side: keys meeting at 251.1 become
    /// edges at 250.6 and 251.6, and rounding no longer reads as overlap.
    /// </summary>
    private static RectF Shrunk(RectF r) => new(r.X + 0.5f, r.Y + 0.5f, r.Width - 1f, r.Height - 1f);

    private static void AssertApart(IReadOnlyList<RectF> rects, RectF whole, string what)
    {
        for (var i = 0; i < rects.Count; i++)
        {
            Assert.True(whole.ContainsRect(rects[i], 1f), $"{what}: {rects[i]} leaves the screen");
            // Starting at i + 1 compares each pair once and keeps a rectangle from being compared
            // with itself.
            for (var j = i + 1; j < rects.Count; j++)
            {
                Assert.False(rects[i].Overlaps(rects[j]), $"{what}: {rects[i]} overlaps {rects[j]}");
            }
        }
    }
}
