using System.Globalization;
using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.App.Scoring;
using Pointwright.Rules.Points;
using Pointwright.Tests.Support;

namespace Pointwright.Tests.Keypad;

/// <summary>
/// What the screen says agrees with what the calculator does: the fu a wizard key prints is what
/// the sum gains when it is pressed, a key's name is what it chooses, and the units and the
/// message line read a typed fu as the pipeline reads it. Through the real scene, as a player taps.
/// </summary>
public sealed class FacesAgreeWithTheRulesTests
{
    private const string Confirm = "Option2";

    // The ways into each step of the wizard, at 2 han: sets, pair, wait, then tsumo or ron for
    // the shapes that change what a win adds (pinfu, one open set, two open sets, a single wait).
    public static TheoryData<string, string> Steps() => new()
    {
        { "", "7 8 9 4 5 6 1 2 3 Option1" },
        { "8 8 8 8", "7 8 9" },
        { "8 8 8 8 9", "7 8 9 4 5" },
        { "8 8 8 8 9 7", "Operator4 Operator5" },
        { "7 8 8 8 9 7", "Operator4 Operator5" },
        { "7 7 8 8 9 7", "Operator4 Operator5" },
        { "7 8 8 8 7 5", "Operator4 Operator5" },
        { "4 6 8 8 8 9", "Operator4 Operator5" },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void TheFuAWizardKeyPrints_IsWhatTheSumGainsWhenItIsPressed(string chosen, string keys)
    {
        foreach (var key in keys.Split(' '))
        {
            var screen = Wizard(chosen);
            var printed = Hint(screen, key);
            var before = CoreSceneFixture.MainText;

            screen.Tap(key);

            Assert.Equal(before + "+" + printed.ToString(CultureInfo.InvariantCulture), CoreSceneFixture.MainText);
        }
    }

    // Each name as the Japanese keys print it, and what choosing it must record.
    [Theory]
    [InlineData("8 8 8 8", "7", "翻牌", GameEnum.JantoType.FANPAI, GameEnum.TenpaiType.UNSELECTED)]
    [InlineData("8 8 8 8", "8", "連風牌", GameEnum.JantoType.RENFONPAI, GameEnum.TenpaiType.UNSELECTED)]
    [InlineData("8 8 8 8", "9", "その他", GameEnum.JantoType.OTHER, GameEnum.TenpaiType.UNSELECTED)]
    [InlineData("8 8 8 8 9", "7", "両面待ち", GameEnum.JantoType.OTHER, GameEnum.TenpaiType.RYANMEN)]
    [InlineData("8 8 8 8 9", "8", "双碰待ち", GameEnum.JantoType.OTHER, GameEnum.TenpaiType.SHANPON)]
    [InlineData("8 8 8 8 9", "9", "嵌張待ち", GameEnum.JantoType.OTHER, GameEnum.TenpaiType.KANCHAN)]
    [InlineData("8 8 8 8 9", "4", "辺張待ち", GameEnum.JantoType.OTHER, GameEnum.TenpaiType.PENCHAN)]
    [InlineData("8 8 8 8 9", "5", "単騎待ち", GameEnum.JantoType.OTHER, GameEnum.TenpaiType.TANKI)]
    public void APairOrWaitKey_ChoosesWhatItsNameSays(string chosen, string key, string name, GameEnum.JantoType pair, GameEnum.TenpaiType wait)
    {
        var screen = Wizard(chosen);
        Assert.Equal(name, KeyLabel(screen, key, "FigureButtonSub1Text"));

        screen.Tap(key);

        Assert.Equal((pair, wait), (SelectFuManager.Instance.JantoType, SelectFuManager.Instance.TenpaiType));
    }

    [Theory]
    [InlineData("ja")]
    [InlineData("en")]
    public void ASetKey_AddsTheSetItNames_AsTheMessageLineNamesIt(string language)
    {
        foreach (var key in new[] { "7", "8", "9", "4", "5", "6", "1", "2", "3", "Option1" })
        {
            var screen = Wizard("", language);
            // A long name breaks onto two lines on its key.
            var name = KeyLabel(screen, key, "FigureButtonSub1Text").Replace('\n', ' ');

            screen.Tap(key);

            Assert.Equal(name, MessageLine(screen));
        }
    }

    // Typed at each han, a fu is read by the pipeline (which the points use), by the units beside
    // it and by the message line: the three must agree on what was typed. Every value below is
    // one the pipeline takes, a shorthand or whole.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ATypedFu_ReadsTheSameOnTheUnitsTheMessageLineAndThePipeline(int han)
    {
        foreach (var typed in new[] { 2, 3, 5, 8, 9, 10, 11, 12, 14, 20, 25, 30, 40, 80, 90, 100, 110, 120, 140 })
        {
            var screen = new CalculatorScreen();
            screen.Tap([.. han.ToString(CultureInfo.InvariantCulture).Select(static c => c.ToString()), Confirm]);
            screen.Tap([.. typed.ToString(CultureInfo.InvariantCulture).Select(static c => c.ToString())]);
            var texts = GameTexts.Instance;

            var fu = InputFuManager.Instance;
            Assert.True(fu.IsCorrectFu, $"{typed} is not taken as fu");
            var whole = fu.InputFu == typed;
            var unit = whole ? texts.Text(TextKey.UnitFu) : texts.Text(TextKey.UnitFuShorthand);
            Assert.Equal(unit, screen.LabelText(CalculatorScreen.DigitLayer + "/MainDisplayBlock/MainDisplayUnitText"));
            Assert.Equal(unit, screen.LabelText(CalculatorScreen.DigitLayer + "/SubDisplayBlock/SubDisplayUnitText"));

            var expected = !FanFuCorrectJudger.IsCorrectFanFu(han, fu.InputFu) ? texts.FAN_FU_COMBINATION_WRONG
                : fu.InputFu <= 80 ? texts.FU_IS_RIGHT
                : texts.DOUBTFUL;
            Assert.True(expected == MessageLine(screen), $"{han} han, {typed} typed: the line says \"{MessageLine(screen)}\"");
        }
    }

    private static CalculatorScreen Wizard(string chosen, string language = "ja")
    {
        var screen = new CalculatorScreen(environment: CalculatorScreen.Environment("POINTWRIGHT_LANG=" + language));
        screen.Tap("2", Confirm, Confirm);
        screen.Tap(chosen.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        return screen;
    }

    // The fu a key prints over its picture, or under the name of tsumo and ron.
    private static int Hint(CalculatorScreen screen, string key)
    {
        var text = KeyLabel(screen, key, key.StartsWith("Operator", StringComparison.Ordinal) ? "OperatorButtonSub2Text" : "FigureButtonSub2Text");
        Assert.EndsWith("符", text);
        return int.Parse(text.AsSpan(0, text.Length - 1), CultureInfo.InvariantCulture);
    }

    private static string KeyLabel(CalculatorScreen screen, string key, string label) =>
        screen.Key(key).FindChild(label)?.GetComponent<Label>()?.Text ?? throw new InvalidOperationException(key + " has no " + label);

    private static string MessageLine(CalculatorScreen screen) =>
        screen.LabelText(CalculatorScreen.DigitLayer + "/MessageDisplayBlock/MessageText");
}
