
/*
 * Brings the tile screen, its rules, the yaku list and the hand's result into demanding states and
 * measures them. An entry of s_tileScreens pairs an action that reaches a state with a predicate
 * that proves it was reached; the predicates read static managers, so they are evaluated after the
 * action and a host step. Rectangles of keys, tiles and lines are collected as marks, Holder
 * assigns labels to them, and the rest is compared pairwise. Further tests cover the palette's
 * proportions and a resize with a hand entered. Active, the walk over visible objects, also serves
 * the table tests of this class.
 */
using Pointwright.App.Core;
using Pointwright.App.Keypad.Labels;
using Pointwright.App.Scene.Art;
using Pointwright.App.Tiles;
using Pointwright.Runtime.Input;
using Pointwright.Tests.Companion;
using Pointwright.Tests.Support;
using Pointwright.Tests.Tiles;

namespace Pointwright.Tests.Layout;

// Nothing of the tile screen, its rules panel or the hand's result overlaps or leaves the screen,
// on tall and wide screens, in either language, with the longest hands and lines: keys, the
// lines and their texts, the hand's tiles, the line under them, the lists of yaku and fu.
public sealed partial class ScreenArrangementTests
{
    /// <summary>
    /// Reach drives a fresh screen and Reached confirms the state, so a hand that is read
    /// differently fails loudly instead of letting the test measure some other screen. Names must
    /// be unique, as the test looks them up with Single.
    /// </summary>
    private static readonly (string Name, Action<CalculatorScreen> Reach, Func<bool> Reached)[] s_tileScreens =
    [
        ("empty", static s => s.OpenTiles(), static () => TileScreen.Hand.IsOpen),
        ("four kans, every indicator", static s => s.EnterHand("1z1z [1111m] [9999p] (1111s) [7777z]", "seat=W round=N tsumo dora=1m2m3m4m5m ura=6m7m8m9m1p"), static () => TileScreen.Hand.Calls.Count == 4 && TileScreen.Hand.Ura.Count == 5),
        ("a full hand and a half-tapped chi", static s =>
        {
            // Thirteen tiles are typed first, then a chi is begun and given two of its three
            // tiles, so the screen is measured with the call still open.
            s.OpenTiles();
            s.Type("1112345678999m");
            s.Entry(GameEnum.TileEntry.CHI);
            s.TapTiles("3s4s");
        }, static () => TileScreen.Hand.OpenCall.Count == 2),
        ("a long line", static s =>
        {
            s.OpenTiles();
            // The typed line has 53 characters; the predicate asks for more than 40, enough to
            // prove that a long text is on display.
            s.Type("123m456p789s2346s5s 123m456p789s2346s5s [123m] [456m]");
        }, static () => TileScreen.Hand.HandText.Length > 40),
        ("refused", static s =>
        {
            s.OpenTiles();
            s.Type("123m456p789s2346s5s");
        }, static () => !TileScreen.Hand.IsOpen || TileScreen.Hand.Concealed.Count == 14),
        ("rules", static s =>
        {
            s.OpenTiles();
            s.Tap(s.View().rulesKey.Owner);
        }, static () => TileScreen.Hand.IsRulesOpen),
        ("result, ten yaku", static s =>
        {
            // Riichi, ippatsu, tsumo, pinfu, tanyao, iipeikou and sanshoku make seven, and the
            // dora, the ura dora and the red five written as 0 add three lines, hence ten.
            s.EnterHand("223344m234p23s05s4s", "tsumo riichi ippatsu dora=1m ura=1p seat=S honba=99 sticks=99");
            s.Press(Key.Enter);
        }, static () => TileScreen.Hand.Result is { Yaku.Count: 10 }),
        ("result, four yakuman", static s =>
        {
            // Three dragon triplets, all honours and four concealed triplets completed on the
            // pair, which counts double, add up to 1 + 1 + 2 = 4 yakuman.
            s.EnterHand("5556667772221z1z", "tsumo");
            s.Press(Key.Enter);
        }, static () => TileScreen.Hand.Result is { Yakuman: 4 }),
        ("result, the most fu parts", static s =>
        {
            s.EnterHand("111m999p11s24s3s [5555z]", "round=S seat=S");
            s.Press(Key.Enter);
        }, static () => TileScreen.Hand.Result is { FuParts.Count: >= 8 }),
        ("yaku list", static s => s.Press(Key.Y), static () => YakuListManager.Instance.IsOpen),
        ("yaku list from the tile screen, the other rules", static s =>
        {
            s.OpenTiles();
            // The rules are changed before the list is opened, so it opens under the other rules.
            // The with expression leaves the remaining rules as they were.
            HandRulesManager.Instance.Rules = HandRulesManager.Instance.Rules with { OpenTanyao = false, DoubleYakuman = false };
            s.Tap(s.View().yakuKey.Owner);
        }, static () => YakuListManager.Instance.IsOpen && TileScreen.Hand.IsOpen),
    ];

    /// <summary>
    /// Five sizes, two languages and eleven screens give 110 cases.
    /// </summary>
    public static TheoryData<float, float, string, string> TileCases()
    {
        var data = new TheoryData<float, float, string, string>();
        foreach (var (w, h) in new[] { (540f, 960f), (720f, 1280f), (1080f, 1920f), (2160f, 3840f), (1280f, 720f) })
        {
            foreach (var language in new[] { "ja", "en" })
            {
                foreach (var (name, _, _) in s_tileScreens)
                {
                    data.Add(w, h, language, name);
                }
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(TileCases))]
    public void TheTileScreens_NothingOverlapsOrLeavesTheScreen(float width, float height, string language, string name)
    {
        var screen = new CalculatorScreen(width, height, environment: CalculatorScreen.Environment("POINTWRIGHT_LANG=" + language));
        var (_, reach, reached) = s_tileScreens.Single(s => s.Name == name);
        reach(screen);
        screen.Host.Step();
        Assert.True(reached(), name + " was not reached: " + screen.Notice());

        var whole = new RectF(0f, 0f, width, height);
        // The order matters: the yaku list can be open while the tile screen still is, and then
        // the list is what must be measured. When none of the three canvases is active, the
        // result's panel is taken.
        var top = new[] { "YakuListCanvas", "TileRulesCanvas", "TileHandCanvas" }.Select(screen.Scene.FindByPath).FirstOrDefault(static r => r is { ActiveSelf: true })
            ?? screen.Scene.FindFirst<HandResultView>()!.panel;
        var marks = new List<(string What, RectF Where)>();
        foreach (var obj in Active(top))
        {
            // The && binds tighter than ||, so the TileHandButtonEvent condition applies to the
            // Field names alone. It picks the lines that can be tapped; the texts written on them
            // are handled as labels below.
            if (obj.GetComponent<KeyFace>() is not null || IsTile(obj) || obj.Name.StartsWith("Field", StringComparison.Ordinal) && obj.GetComponent<TileHandButtonEvent>() is not null)
            {
                marks.Add((obj.Path, Shrunk(obj.ScreenRect)));
            }
        }

        var labels = screen.VisibleLabels.Where(t => t.Source!.IsDescendantOf(top) && t.Text!.Length > 0).ToList();
        foreach (var text in labels)
        {
            var extent = TextExtent.Of(text);
            Assert.True(whole.ContainsRect(extent, 1f), $"\"{text.Text}\" leaves the screen: {extent}");

            // A key's label or a line's text is inside its key or its line; the others stand alone.
            if (Holder(marks, text.Source!, extent) is { } holder)
            {
                Assert.True(holder.Where.ContainsRect(extent, 1f), $"\"{text.Text}\" runs out of {holder.What}: {extent} in {holder.Where}");
            }
            else
            {
                marks.Add(("\"" + text.Text + "\"", extent));
            }
        }

        for (var i = 0; i < marks.Count; i++)
        {
            Assert.True(whole.ContainsRect(marks[i].Where, 1f), $"{marks[i].What} leaves the screen: {marks[i].Where}");
            for (var j = i + 1; j < marks.Count; j++)
            {
                Assert.False(marks[i].Where.Overlaps(marks[j].Where), $"{marks[i].What} overlaps {marks[j].What}");
            }
        }

        if (top.Name == "HandResultPanel")
        {
            // The panel lies over the calculator, so it is also compared with a cell outside its
            // own tree, which the marks do not include.
            Assert.False(top.ScreenRect.Overlaps(Shrunk(screen.Cell("Operator1").ScreenRect)), "the hand's result covers the delete key");
        }
    }

    [Theory]
    [InlineData(540f, 960f)]
    [InlineData(1080f, 1920f)]
    [InlineData(2160f, 3840f)]
    [InlineData(1280f, 720f)]
    [InlineData(1200f, 1000f)]
    public void ThePalettesKeys_StandUpright_EachAroundItsWholeTile(float width, float height)
    {
        var screen = new CalculatorScreen(width, height);
        screen.OpenTiles();
        var view = screen.View();

        for (var i = 0; i < view.paletteKeys.Length; i++)
        {
            var key = view.paletteKeys[i].Owner.ScreenRect;
            var tile = view.paletteTiles[i].Owner.ScreenRect;
            // Key and tile share an index. Both must be taller than wide, and the tile must fit
            // its key with no tolerance, on the nearly square 1200 by 1000 screen as well.
            Assert.True(key.Height > key.Width, $"key {i} lies on its side: {key}");
            Assert.True(tile.Height > tile.Width, $"tile {i} lies on its side: {tile}");
            Assert.True(key.ContainsRect(tile), $"tile {i} {tile} leaves its key {key}");
        }
    }

    [Theory]
    [InlineData(540f, 960f, 1280f, 720f)]
    [InlineData(1280f, 720f, 720f, 1280f)]
    [InlineData(1080f, 1920f, 540f, 960f)]
    public void TheTileScreenAndItsResult_AreLaidOutAgainWhenTheWindowChangesSize_KeepingTheHand(float width, float height, float newWidth, float newHeight)
    {
        var screen = new CalculatorScreen(width, height);
        screen.EnterHand("234567m55s234p [678p]", "seat=S dora=3p");
        screen.Host.SetScreenSize(newWidth, newHeight);
        screen.Host.Step();

        var view = screen.View();
        // The first two cases swap tall for wide or back, while the third keeps the shape and
        // changes the scale alone.
        Assert.Equal(newWidth > newHeight, view.Layout!.Wide);
        var expected = TileHandLayout.For(newWidth, newHeight);
        Assert.Equal((expected.Unit, expected.TitleBar), (view.Layout.Unit, view.Layout.TitleBar));
        var key = view.paletteKeys[36].Owner.ScreenRect;
        Assert.Equal(expected.Palette[36].X, key.X, 0.01f);
        Assert.Equal(expected.Palette[36].Bottom, key.Bottom, 0.01f);
        // Tanyao and one dora make 2 han; at 30 fu a non-dealer's ron is 30 × 2^4 × 4 = 1920,
        // rounded up to 2000. Seeing it after the resize shows that the hand and its score
        // survived.
        Assert.Equal("2翻30符\u30002000点", screen.Notice());

        // Enter shows the result at the new size, and the window then returns to its first size,
        // so the panel has to be laid out again while open. It must be three buttons wide, end at
        // the bottom of the screen and leave the 2000 on the main display.
        screen.Press(Key.Enter);
        screen.Host.SetScreenSize(width, height);
        screen.Host.Step();
        screen.Host.Step();
        var sizes = CurrentScreenUISizeManager.Instance;
        var panel = screen.Scene.FindFirst<HandResultView>()!.panel.ScreenRect;
        Assert.Equal(sizes.ButtonWidth * 3f, panel.Width, 0.01f);
        Assert.Equal(height, panel.Bottom, 0.01f);
        Assert.Contains("2000", screen.TextsIn(screen.MainDisplay));
    }

    // A label's key, or the line it is written in (its ground, under the same name's number).
    private static (string What, RectF Where)? Holder(List<(string What, RectF Where)> marks, SceneObject label, RectF extent)
    {
        if (label.Parent?.GetComponent<KeyFace>() is not null)
        {
            // The room for a label is the whole face less the inset on all four sides: with an
            // inset of 4, a face 100 wide leaves 92.
            var face = label.Parent.ScreenRect;
            var inset = KeyFaceArt.Inset;
            return (label.Parent.Path, new RectF(face.X + inset, face.Y + inset, face.Width - (2f * inset), face.Height - (2f * inset)));
        }

        foreach (var prefix in new[] { "FieldName", "FieldText" })
        {
            if (label.Name.StartsWith(prefix, StringComparison.Ordinal))
            {
                // The text after the prefix is the line's number: "FieldName3" leaves "3", so its
                // ground is the sibling "Field3". Renaming either side breaks this link.
                var ground = label.Parent!.FindChild("Field" + label.Name[prefix.Length..])!;
                return (ground.Path, ground.ScreenRect);
            }
        }

        // Palette labels are matched by position, inside a mark whose path contains "Palette". No
        // match yields a tuple with a null What, returned as null, and the label then stands
        // alone.
        return marks.FirstOrDefault(m => m.Where.ContainsRect(extent, 0f) && m.What.Contains("Palette", StringComparison.Ordinal)) is { What: not null } palette ? palette : null;
    }

    // The tiles of the hand, its calls and indicators, and the palette's tiles inside their keys
    // are counted once, by their keys for the palette.
    private static bool IsTile(SceneObject obj) =>
        obj.Name.StartsWith("Concealed", StringComparison.Ordinal) || obj.Name.StartsWith("CallTile", StringComparison.Ordinal)
        || obj.Name.StartsWith("Dora", StringComparison.Ordinal) && obj.GetComponent<Picture>() is { Sprite: not null }
        || obj.Name.StartsWith("Ura", StringComparison.Ordinal) && obj.GetComponent<Picture>() is { Sprite: not null };

    /// <summary>
    /// Walks depth first, a parent before its children. An inactive object is skipped with its
    /// whole subtree, even if its children are active themselves. The root is neither tested nor
    /// returned, so callers check it on their own.
    /// </summary>
    private static IEnumerable<SceneObject> Active(SceneObject root)
    {
        foreach (var child in root.Children.Where(static c => c.ActiveSelf))
        {
            yield return child;
            foreach (var grandchild in Active(child))
            {
                yield return grandchild;
            }
        }
    }

}
