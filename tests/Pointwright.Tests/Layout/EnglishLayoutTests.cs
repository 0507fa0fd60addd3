using System.Text.RegularExpressions;
using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.App.Display;
using Pointwright.App.Display.PointTable;
using Pointwright.App.Keypad.Labels;
using Pointwright.App.Scene.Art;
using Pointwright.App.Tiles;
using Pointwright.Runtime.Input;
using Pointwright.Tests.Companion;
using Pointwright.Tests.Support;
using Pointwright.Tests.Tiles;

namespace Pointwright.Tests.Layout;

/// <summary>
/// The English texts fit where they are drawn, on tall and wide screens: every label inside its key's
/// face, its point-table cell or its panel, no two texts over each other or over a key's picture.
/// The screens below between them draw every English text that a player can reach; the Japanese
/// ones are held to the same.
/// </summary>
public sealed partial class EnglishLayoutTests
{
    private const string Confirm = "Option2";

    private static readonly (float Width, float Height)[] s_sizes = [(540f, 960f), (720f, 1280f), (1080f, 1920f), (2160f, 3840f), (1280f, 720f), (1200f, 1000f)];

    // Each screen: the keys tapped from the start, and what else is done before looking.
    private static readonly (string Name, Action<CalculatorScreen> Reach)[] s_screens =
    [
        ("start", static _ => { }),
        ("han typed", static s => s.Tap("3")),
        ("fu not typed yet", static s => s.Tap("3", Confirm)),
        ("fu typed as a shorthand", static s => s.Tap("3", Confirm, "3")),
        ("fu typed whole", static s => s.Tap("1", Confirm, "2", "5")),
        ("dealer choice", static s => s.Tap("3", Confirm, "3", Confirm)),
        ("dealer choice of a limit hand", static s => s.Tap("1", "1", Confirm)),
        ("non-dealer result", static s => s.Tap("3", Confirm, "3", Confirm, "Operator5")),
        ("dealer result", static s => s.Tap("5", Confirm, "Operator4")),
        ("sanbaiman result", static s => s.Tap("1", "1", Confirm, "Operator5")),
        ("every limit name", static s => s.Tap("6", Confirm, "Operator5")),
        ("baiman", static s => s.Tap("8", Confirm, "Operator4")),
        ("yakuman", static s => s.Tap("1", "3", Confirm, "Operator4")),
        ("wizard sets", static s => s.Tap("2", Confirm, Confirm)),
        ("wizard sets chosen", static s => s.Tap("2", Confirm, Confirm, "6", "6", "6")),
        ("wizard pair", static s => s.Tap("2", Confirm, Confirm, "8", "8", "8", "8")),
        ("wizard wait", static s => s.Tap("2", Confirm, Confirm, "8", "8", "8", "8", "9")),
        ("wizard tsumo or ron", static s => s.Tap("2", Confirm, Confirm, "8", "8", "8", "8", "9", "7")),
        ("wizard ron hint", static s => s.Tap("4", Confirm, Confirm, "3", "Option1", "Option1", "Option1", "8", "8")),
        ("wizard confirm", static s => s.Tap("2", Confirm, Confirm, "8", "4", "1", "9", "7", "9", "Operator5")),
        ("long expression", static s => s.Tap("1", "Operator2", "3", "Operator3", "3", "Operator4", "3", "Operator5")),
        ("settings open", static s => s.OpenSettings()),
        ("counters on the result", static s =>
        {
            TableCounterManager.Instance.Honba = TableCounterManager.MaxCount;
            TableCounterManager.Instance.RiichiSticks = TableCounterManager.MaxCount;
            s.Tap("3", Confirm, "3", Confirm, "Operator5");
        }),
        ("point table, non-dealer", static s => s.Press(Key.T)),
        ("point table, dealer", static s =>
        {
            s.Press(Key.T);
            s.Tap(s.Scene.FindByPath("PointTableCanvas/ParentTab")!);
        }),
        .. TableScreens(),
        ("tile screen", static s => s.OpenTiles()),
        ("tiles to go, a chi half tapped in", static s =>
        {
            s.OpenTiles();
            s.TapTiles("1m2m9p");
            s.Entry(GameEnum.TileEntry.CHI);
            s.TapTiles("3s");
        }),
        ("tiles to go", static s =>
        {
            s.OpenTiles();
            s.TapTiles("1m2m9p");
        }),
        ("four kans and every indicator", static s =>
        {
            s.EnterHand("1z1z [1111m] [9999p] (1111s) [7777z]", "seat=W round=N tsumo dora=1m2m3m4m5m ura=6m7m8m9m1p");
            s.Type("1p");
        }),
        ("a full hand tapped once more", static s =>
        {
            s.OpenTiles();
            s.Type("123m456p789s2345s5s");
            s.TapTiles("9m");
        }),
        ("a hand refused", static s =>
        {
            s.OpenTiles();
            s.Type("123m456p789s2346s5s");
        }),
        ("a hand that scores, tsumo", static s => s.EnterHand("223344m234p23s05s4s", "tsumo riichi ippatsu dora=1m ura=1p")),
        ("a hand that scores, ron", static s => s.EnterHand("223344m234p23s05s4s", "riichi seat=S dora=1m")),
        ("rules panel", static s =>
        {
            s.OpenTiles();
            s.Tap(s.View().rulesKey.Owner);
        }),
        ("yaku list", static s => s.Press(Key.Y)),
        ("tile result, every kind of yaku", static s =>
        {
            s.EnterHand("223344m234p23s05s4s", "tsumo riichi ippatsu dora=1m ura=1p seat=S honba=99 sticks=99");
            s.Press(Key.Enter);
        }),
        ("tile result, a triple yakuman", static s =>
        {
            s.EnterHand("555666777z1122z2z", "tsumo seat=S");
            s.Press(Key.Enter);
        }),
        ("tile result, four yakuman", static s =>
        {
            s.EnterHand("5556667772221z1z", "tsumo");
            s.Press(Key.Enter);
        }),
        ("tile result, kazoe", static s =>
        {
            s.EnterHand("2233445566778p8p", "tsumo riichi seat=S");
            s.Press(Key.Enter);
        }),
        ("tile result, kiriage", static s =>
        {
            s.EnterHand("234m567p345s6678s9s", "riichi seat=S dora=1m2m");
            s.Press(Key.Enter);
        }),
        ("tile result, the longest fu", static s =>
        {
            s.EnterHand("111m999p11s24s3s [5555z]", "round=S seat=S");
            s.Press(Key.Enter);
        }),
    ];

    // Texts no tap reaches: the messages for a state the flow never produces are checked on the
    // message line below, the share text goes to the share sheet and the house advert is the desktop's.
    private static readonly TextKey[] s_notOnTheCalculator =
    [
        TextKey.NoMessage, TextKey.FuTooBig, TextKey.ShareText,
        TextKey.CopyLine, TextKey.CopyDealer, TextKey.CopyNonDealer, TextKey.CopyTileHand, TextKey.CopyCounters,
        TextKey.AdvertBadge, TextKey.AdvertTitle, TextKey.AdvertKestruneBlurb, TextKey.AdvertVantorelBlurb, TextKey.AdvertStoreButton,
    ];

    public static TheoryData<float, float, string> Cases()
    {
        var data = new TheoryData<float, float, string>();
        foreach (var (w, h) in s_sizes)
        {
            foreach (var (name, _) in s_screens)
            {
                data.Add(w, h, name);
            }
        }

        return data;
    }

    public static TheoryData<float, float> AllSizes()
    {
        var data = new TheoryData<float, float>();
        foreach (var (w, h) in s_sizes)
        {
            data.Add(w, h);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void EnglishTexts_StayInsideTheirKeysAndPanels(float width, float height, string screenName) =>
        AssertInsideAndApart(English(width, height, screenName), width, height);

    // The same screens in Japanese: the point table and the open strip among them, which the
    // calculator's own arrangement test does not open.
    [Theory]
    [MemberData(nameof(Cases))]
    public void JapaneseTexts_StayInsideTheirKeysAndPanels(float width, float height, string screenName)
    {
        var screen = new CalculatorScreen(width, height);
        s_screens.Single(s => s.Name == screenName).Reach(screen);
        screen.Host.Step();
        AssertInsideAndApart(screen, width, height);
    }

    private static void AssertInsideAndApart(CalculatorScreen screen, float width, float height)
    {
        var whole = new RectF(0f, 0f, width, height);
        var marks = new List<(string What, RectF Where)>();
        foreach (var text in screen.VisibleLabels.Where(c => !IsCovered(screen, c)))
        {
            var extent = TextExtent.Of(text);
            var (container, room) = Room(screen, text.Source!);
            Assert.True(whole.ContainsRect(extent, 1f), $"\"{text.Text}\" leaves the screen: {extent}");
            Assert.True(room.ContainsRect(extent, 0.5f), $"\"{text.Text}\" runs out of {container}: {extent} in {room}");
            marks.Add(("\"" + text.Text + "\"", extent));
        }

        marks.AddRange(screen.Scene.FindWithTag("FigureButtonBlock")
            .SelectMany(static c => c.Children)
            .Select(static k => k.FindChild("FigureButtonSubImage"))
            .Where(static p => p is not null && p.GetComponent<Picture>()!.Enabled)
            .Select(static p => ("the picture of " + p!.Parent!.Parent!.Name, p.ScreenRect)));
        for (var i = 0; i < marks.Count; i++)
        {
            for (var j = i + 1; j < marks.Count; j++)
            {
                Assert.False(marks[i].Where.Overlaps(marks[j].Where), $"{marks[i].What} overlaps {marks[j].What}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(AllSizes))]
    public void EnglishMessages_FitTheMessageLine(float width, float height)
    {
        var screen = new CalculatorScreen(width, height, environment: CalculatorScreen.Environment("LANG=en_US.UTF-8"));
        var line = MessageLabel(screen);
        var room = screen.MessageLine.Right - (width / 50f) - line.Owner.ScreenRect.X;
        var messages = Messages();

        Assert.All(
            messages.Where(static m => !m.Contains('\n')),
            m => Assert.True(TextWidthEstimate.Of(m, line.FontSize) <= room, $"\"{m}\" is {TextWidthEstimate.Of(m, line.FontSize)} wide in {room}"));
    }

    // The line names the sets chosen until the fourth is: three of the longest names are wider
    // than a portrait line at its size, so they are drawn smaller, but not so small as to be hard to read.
    [Theory]
    [MemberData(nameof(AllSizes))]
    public void ThreeOfTheLongestSetNames_AreDrawnInsideTheMessageLine(float width, float height)
    {
        var screen = new CalculatorScreen(width, height, environment: CalculatorScreen.Environment("LANG=en_US.UTF-8"));
        var line = MessageLabel(screen);
        var ownSize = line.FontSize;
        var longest = LongestSetName();

        // The sixth key picks a closed triplet of terminals or honours.
        // Drawn smaller in the frame that names the third set, not one frame later.
        screen.Tap("2", Confirm, Confirm, "6", "6", "6");

        var room = screen.MessageLine.Right - line.Owner.ScreenRect.X;
        Assert.Equal(string.Join(GameTexts.Instance.Text(TextKey.SetsJoin), longest, longest, longest), line.Text);
        Assert.InRange(TextWidthEstimate.Of(line.Text, line.FontSize), 0f, room + 0.5f);
        Assert.InRange(line.FontSize, ownSize * 0.8f, ownSize);
    }

    // The sets of terminals and honours have the longest names: on the keys they are drawn no
    // smaller than the names of the other sets.
    [Theory]
    [MemberData(nameof(AllSizes))]
    public void TheYaoSetNames_AreDrawnNoSmallerThanTheOtherSetNames(float width, float height)
    {
        var screen = English(width, height, "wizard sets");
        float Size(string key) => Label(screen, key, "FigureButton", "FigureButtonSub1Text").FontSize;

        var yao = new[] { "5", "6", "3", "Option1" }.Min(Size);
        var others = new[] { "7", "8", "9", "4", "1", "2" }.Min(Size);

        Assert.True(yao >= others - 0.01f, $"the yao names are drawn at {yao}, the others at {others}");
    }

    [Fact]
    public void TheScreens_DrawEveryEnglishText()
    {
        var drawn = new List<string>();
        foreach (var (name, _) in s_screens)
        {
            drawn.AddRange(English(540f, 960f, name).VisibleLabels.Select(static c => c.Text!));
        }

        // The messages are measured on the message line by the test above, reached or not.
        var messages = Messages();
        var unseen = GameTextTable.Tables[GameLanguage.English]
            .Where(t => !s_notOnTheCalculator.Contains(t.Key) && !messages.Contains(t.Value))
            .Where(t => !drawn.Any(d => Pattern(t.Value).IsMatch(d)))
            .Select(static t => t.Key)
            .ToList();
        Assert.True(unseen.Count == 0, "never drawn: " + string.Join(", ", unseen));
    }

    [Theory]
    [MemberData(nameof(AllSizes))]
    public void JapaneseKeyLabels_KeepTheirSize(float width, float height)
    {
        foreach (var keys in new[] { new[] { "3" }, ["3", Confirm, "3", Confirm], ["2", Confirm, Confirm], ["2", Confirm, Confirm, "8", "8", "8", "8"], ["2", Confirm, Confirm, "8", "8", "8", "8", "9"], ["2", Confirm, Confirm, "8", "4", "1", "9", "7", "9", "Operator5"] })
        {
            var screen = new CalculatorScreen(width, height);
            screen.Tap(keys);
            var sizes = CurrentScreenUISizeManager.Instance;
            for (var j = 1; j <= 5; j++)
            {
                Assert.Equal(j == 1 ? sizes.OperatorButtonFontSize_Small : sizes.OperatorButtonFontSize_Big, Label(screen, "Operator" + j, "OperatorButton", "OperatorButtonMainText").FontSize);
            }

            foreach (var id in GameConfig.Instance.FigureButtonsIdentifierArray)
            {
                Assert.Equal((int)(sizes.FigureButtonHeight * 0.15f), Label(screen, id, "FigureButton", "FigureButtonSub1Text").FontSize);
            }
        }
    }

    // The message line draws a text that would leave the screen smaller: no Japanese message
    // would, so the Japanese line keeps its size, three of the longest set names included.
    [Theory]
    [MemberData(nameof(AllSizes))]
    public void JapaneseMessages_FitTheMessageLineAtItsSize(float width, float height)
    {
        var screen = new CalculatorScreen(width, height);
        var line = MessageLabel(screen);
        var room = screen.MessageLine.Right - line.Owner.ScreenRect.X;
        var longest = LongestSetName();
        var messages = Messages();
        messages.Add(string.Join(GameTexts.Instance.Text(TextKey.SetsJoin), longest, longest, longest));

        Assert.All(
            messages,
            m => Assert.True(TextWidthEstimate.OfWidestLine(m, line.FontSize, line.Bold) <= room, $"\"{m}\" is too wide for {room}"));
    }

    private static Label MessageLabel(CalculatorScreen screen) =>
        screen.Scene.FindByPath(CalculatorScreen.DigitLayer + "/MessageDisplayBlock/MessageText")!.GetComponent<Label>()!;

    // The widest name of a set in the current scene's language.
    private static string LongestSetName() =>
        Enum.GetValues<GameEnum.Mentsu>().Select(GameConverter.ConvertToString).MaxBy(n => TextWidthEstimate.Of(n, 1f))!;

    // The messages of the message line, the fields of GameTexts, in the current scene's language.
    private static List<string> Messages() =>
        typeof(GameTexts).GetProperties().Where(static f => f.PropertyType == typeof(string)).Select(static f => (string)f.GetValue(GameTexts.Instance)!).ToList();

    private static Label Label(CalculatorScreen screen, string cell, string key, string label) =>
        screen.Cell(cell).FindChild(key)?.FindChild(label)?.GetComponent<Label>() ?? throw new InvalidOperationException("no " + label + " on " + cell);

    private static CalculatorScreen English(float width, float height, string screenName)
    {
        var screen = new CalculatorScreen(width, height, environment: CalculatorScreen.Environment("LANG=en_US.UTF-8"));
        Assert.Equal(GameLanguage.English, GameTexts.Instance.Language);
        s_screens.Single(s => s.Name == screenName).Reach(screen);
        screen.Host.Step();
        return screen;
    }

    // A label under the open settings strip, the point table, the tile screen or its rules, the
    // yaku list, the table screen, its sheet or its rules, or the hand's result over the keypad, is
    // hidden by it.
    private static bool IsCovered(CalculatorScreen screen, DrawCommand text)
    {
        var overlays = new[]
        {
            screen.Scene.FindByPath("PointTableCanvas"),
            screen.Scene.FindByPath("TileHandCanvas"),
            screen.Scene.FindByPath("TileRulesCanvas"),
            screen.Scene.FindByPath("YakuListCanvas"),
            screen.Scene.FindByPath("TableGameCanvas"),
            screen.Scene.FindByPath("TableSheetCanvas"),
            screen.Scene.FindByPath("TableRulesCanvas"),
            screen.Scene.FindFirst<HandResultView>()?.panel,
            SettingBlockStateManager.Instance.settingBlockState == GameEnum.SettingBlockState.EXPANDED
                ? screen.Scene.FindByPath(CalculatorScreen.UiLayer + "/SettingButtonBlock")
                : null,
        };
        return overlays.Any(o => o is { ActiveInHierarchy: true } && !text.Source!.IsDescendantOf(o) && o.ScreenRect.Contains(text.Box.CenterX, text.Box.CenterY));
    }

    // What a label must stay inside: its key's face, its point-table cell, its panel, or the screen.
    private static (string Name, RectF Room) Room(CalculatorScreen screen, SceneObject label)
    {
        for (var o = label.Parent; o is not null; o = o.Parent)
        {
            if (o.GetComponent<KeyFace>() is not null)
            {
                var r = o.ScreenRect;
                var inset = KeyFaceArt.Inset;
                return ("the face of " + o.Path, new RectF(r.X + inset, r.Y + inset, r.Width - (2f * inset), r.Height - (2f * inset)));
            }

            if (o.GetComponent<PointTableCell>() is not null || o.Tag is "MessageDisplayBlock" or "MainDisplayBlock" or "SubDisplayBlock")
            {
                return (o.Path, o.ScreenRect);
            }
        }

        return ("the screen", new RectF(0f, 0f, screen.Scene.ScreenWidth, screen.Scene.ScreenHeight));
    }

    // A text as it is drawn: its numbers filled in, inside a label that may hold more (the version's
    // prefix, joined set names), broken onto two lines at a space (a long name on a key).
    private static Regex Pattern(string text) =>
        new(string.Join(".+?", Placeholder().Split(text).Select(static t => Regex.Escape(t).Replace("\\ ", "\\s", StringComparison.Ordinal))), RegexOptions.Singleline);

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();
}
