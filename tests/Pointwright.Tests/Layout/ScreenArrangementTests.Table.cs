/*
 * Drives the table screens into known states and checks their geometry. A case names an entry of
 * s_tableScreens; the test types its hand, opens the table, presses its keys, steps the host once
 * and then measures what is visible under the expected canvas. Keys and grounds become marks, and
 * TableHolder decides whether a label must stay inside one of them or counts as a mark of its own.
 * AssertApart then compares the rectangles pairwise. A second test resizes the window while a
 * result is being entered.
 */
using Pointwright.App.Keypad.Labels;
using Pointwright.App.Scene.Art;
using Pointwright.App.Table;
using Pointwright.Tests.Support;
using Pointwright.Tests.Table;

namespace Pointwright.Tests.Layout;

// Nothing of the table screen, its score sheet or its new game's rules overlaps or leaves the
// screen, on the four sizes a player uses, in either language, with the longest names and the
// fullest sheet: the keys, the players' boxes and the middle, each text inside its key or box.
public sealed partial class ScreenArrangementTests
{
    /// <summary>
    /// Gives four lines, one for each of A to D, such as "name A WW…WA" with 38 W's. The closing
    /// letter keeps the four names distinct, and wide letters make the texts press against their
    /// boxes.
    /// </summary>
    private static readonly string s_longNames = string.Concat(
        "ABCD".Select(static p => $"name {p} {new string('W', 38)}{p}\n"));

    /// <summary>
    /// Name is the key by which the test finds its entry, so it must be unique. Hand is typed on
    /// the keypad before the table opens, Keys is pressed afterwards as names separated by spaces,
    /// and Canvas is the path that must then be active. The trailing space in the repeated "a Enter
    /// " keeps the final "s" a separate key.
    /// </summary>
    private static readonly (string Name, string Hand, string Record, string Keys, string Canvas)[] s_tableScreens =
    [
        ("empty", "", "", "", "TableGameCanvas"),
        ("a double ron to record", "3 3 child", "", "i 1 i 2 r 3 2 w 4", "TableGameCanvas"),
        ("a long name at every seat, a draw to record", "", "", "s i i Escape i 2 d 1 3", "TableGameCanvas"),
        ("the game over", "13  child", "", "t 2 p 3 Enter", "TableGameCanvas"),
        ("a full sheet", "", "", string.Concat(Enumerable.Repeat("a Enter ", 40)) + "s", "TableSheetCanvas"),
        ("a sheet of long names", "", "", "s i i a Enter", "TableSheetCanvas"),
        ("the new game's rules", "", "", "n", "TableRulesCanvas"),
    ];

    /// <summary>
    /// Four sizes, two languages and seven screens give 56 cases. The screen travels as its name,
    /// so a new entry in s_tableScreens is covered without a change here.
    /// </summary>
    public static TheoryData<float, float, string, string> TableCases()
    {
        var data = new TheoryData<float, float, string, string>();
        foreach (var (w, h) in new[] { (540f, 960f), (1080f, 1920f), (2160f, 3840f), (1280f, 720f) })
        {
            foreach (var language in new[] { "ja", "en" })
            {
                foreach (var (name, _, _, _, _) in s_tableScreens)
                {
                    data.Add(w, h, language, name);
                }
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(TableCases))]
    public void TheTableScreens_NothingOverlapsOrLeavesTheScreen(float width, float height, string language, string name)
    {
        var file = new MemoryGameRecordFile { Text = s_longNames + "abort\n" };
        var screen = new CalculatorScreen(width, height, environment: CalculatorScreen.Environment("POINTWRIGHT_LANG=" + language), services: s => s with { GameRecordFile = file });
        var (_, hand, _, keys, canvas) = s_tableScreens.Single(s => s.Name == name);
        screen.EnterOnKeypad(hand);
        screen.OpenTable();
        screen.Keys(keys);
        screen.Host.Step();
        var top = screen.Scene.FindByPath(canvas)!;
        // Guards against an empty pass: if the keys did not lead to the canvas, measuring it would
        // prove nothing. The notice on the table tells why it was not reached.
        Assert.True(top.ActiveSelf, name + " shows no " + canvas + ": " + screen.TableNotice());

        var whole = new RectF(0f, 0f, width, height);
        var marks = new List<(string What, RectF Where)>();
        foreach (var obj in Active(top))
        {
            if (obj.GetComponent<KeyFace>() is not null || obj.Name is "Ground" or "Middle")
            {
                marks.Add((obj.Path, Shrunk(obj.ScreenRect)));
            }
        }

        var labels = screen.VisibleLabels.Where(t => t.Source!.IsDescendantOf(top) && t.Text!.Length > 0).ToList();
        var texts = new List<(string What, RectF Where)>();
        foreach (var text in labels)
        {
            var extent = TextExtent.Of(text);
            Assert.True(whole.ContainsRect(extent, 1f), $"\"{text.Text}\" leaves the screen: {extent}");
            // A held label is checked against its holder and left out of marks, since it overlaps
            // that holder by design. A label without a holder becomes a mark, so it must stay
            // clear of the keys and grounds too.
            if (TableHolder(marks, text.Source!, extent) is { } holder)
            {
                Assert.True(holder.Where.ContainsRect(extent, 1f), $"\"{text.Text}\" runs out of {holder.What}: {extent} in {holder.Where}");
            }
            else
            {
                marks.Add(("\"" + text.Text + "\"", extent));
            }

            // Held and free labels alike go into this second list, so two texts that collide
            // inside the same box are still caught.
            texts.Add(("\"" + text.Text + "\"", extent));
        }

        AssertApart(marks, whole);
        AssertApart(texts, whole);
    }

    [Theory]
    [InlineData(540f, 960f, 1280f, 720f)]
    [InlineData(1280f, 720f, 1080f, 1920f)]
    public void TheTableScreen_IsLaidOutAgainWhenTheWindowChangesSize_KeepingTheResultBeingEntered(float width, float height, float newWidth, float newHeight)
    {
        var screen = new CalculatorScreen(width, height);
        screen.EnterOnKeypad("3 3 child");
        screen.OpenTable();
        screen.Keys("r 3 2");

        screen.Host.SetScreenSize(newWidth, newHeight);
        screen.Host.Step();

        var view = screen.TableView();
        // The layout computed afresh for the new size is the yardstick: the third player's box and
        // the last key must land where a screen opened at that size would put them, within a
        // hundredth of a pixel for float rounding.
        var expected = TableGameLayout.For(newWidth, newHeight);
        Assert.Equal(newWidth > newHeight, view.Layout!.Wide);
        foreach (var (want, got) in new[] { (expected.Players[2], view.Boxes[2].Ground.Owner.ScreenRect), (expected.Keys[^1], view.Keys[^1].Owner.ScreenRect) })
        {
            Assert.Equal((want.X, want.Y, want.Width, want.Height), (got.X, got.Y, got.Width, got.Height), static (a, b) =>
                MathF.Abs(a.Item1 - b.Item1) < 0.01f && MathF.Abs(a.Item2 - b.Item2) < 0.01f && MathF.Abs(a.Item3 - b.Item3) < 0.01f && MathF.Abs(a.Item4 - b.Item4) < 0.01f);
        }

        Assert.Contains("+3900", screen.BoxTexts(Pointwright.Rules.Game.Player.C));
    }

    // A label's key, or the player's box or the middle it is written in.
    private static (string What, RectF Where)? TableHolder(List<(string What, RectF Where)> marks, SceneObject label, RectF extent)
    {
        if (label.Parent?.GetComponent<KeyFace>() is not null)
        {
            var face = label.Parent.ScreenRect;
            var inset = KeyFaceArt.Inset;
            return (label.Parent.Path, new RectF(face.X + inset, face.Y + inset, face.Width - (2f * inset), face.Height - (2f * inset)));
        }

        if (label.Parent?.GetComponent<TablePlayerBox>() is { } box)
        {
            return (box.Owner.Path, box.Ground.Owner.ScreenRect);
        }

        // The middle holds a label only when it contains it wholly. With no match FirstOrDefault
        // gives a default tuple whose What is null, which the pattern turns into null. A label
        // that sticks out of the middle thus counts as free, and AssertApart reports the overlap.
        return marks.FirstOrDefault(m => m.What.EndsWith("/Middle", StringComparison.Ordinal) && m.Where.ContainsRect(extent, 0f)) is { What: not null } middle ? middle : null;
    }

    private static void AssertApart(List<(string What, RectF Where)> marks, RectF whole)
    {
        for (var i = 0; i < marks.Count; i++)
        {
            Assert.True(whole.ContainsRect(marks[i].Where, 1f), $"{marks[i].What} leaves the screen: {marks[i].Where}");
            // Starting at i + 1 compares a pair once and never a mark with itself: four marks take
            // six comparisons.
            for (var j = i + 1; j < marks.Count; j++)
            {
                Assert.False(marks[i].Where.Overlaps(marks[j].Where), $"{marks[i].What} overlaps {marks[j].What}");
            }
        }
    }
}
