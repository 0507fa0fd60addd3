/*
 * Each case takes one path through a separate process and another through a headless scene, then
 * compares the two. The command's JSON supplies the expected points. Taps, Value and Count read
 * the same option string, and Press and Type turn it and the hand into input for the scene. The
 * total and the screen state are read from static instances, so they are checked after the host
 * has been built and driven.
 */
using System.Globalization;
using System.Text.Json;
using Pointwright.App.Core;
using Pointwright.App.Display.SubDisplay;
using Pointwright.App.Scene;
using Pointwright.Runtime;
using Pointwright.Runtime.Input;
using Pointwright.Runtime.Services;
using B = Pointwright.App.Core.GameEnum.TileHandButton;

namespace Pointwright.Desktop.Tests.Calculator;

/// <summary>
/// The same hands scored two ways: typed on the tile screen of the real scene and confirmed, and
/// by the built program's `--score --json`. The result screen shows the amounts the command prints.
/// </summary>
public sealed class TileScreenScoreTests
{
    /// <summary>
    /// An option used in a row must also be handled by Taps, Count or Value below; otherwise it
    /// would reach the command but not the tile screen.
    /// </summary>
    [Theory]
    [InlineData("234567m55s234p [678p]", "--seat S --dora 3p")]
    [InlineData("123m456p789s2345s5s", "--tsumo --riichi --ippatsu --seat W --dora 1m --ura 4s")]
    [InlineData("23456m22p345678s4m", "--tsumo --riichi --seat N --honba 3")]
    [InlineData("1199m3355p77s1z1z2z2z", "--riichi --ura 1z --sticks 2")]
    [InlineData("19m19p19s1234567z1m", "--tsumo --seat S")]
    [InlineData("123m456p2345s5s (9999m)", "--tsumo --rinshan --round S")]
    [InlineData("11m [0555p] [333z] [555z] [666z]", "--seat S --honba 1")]
    [InlineData("2233445566778p8p", "--tsumo --riichi --seat S")]
    public void TheTileScreensResult_ShowsWhatScoreCommandPrints(string hand, string options)
    {
        var args = options.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var run = ScoreProcess.Run(["--score", hand, .. args, "--json"]);
        Assert.Equal(0, run.ExitCode);
        using var json = JsonDocument.Parse(run.Output);
        int[] points = [.. json.RootElement.GetProperty("points").EnumerateArray().Select(static p => p.GetInt32())];

        var host = new HeadlessHost(PointwrightScene.Build(new SceneServices()), 540f, 960f);
        host.Step();
        var honba = Count(args, "--honba");
        // Counters go in before P, because once the tile screen is open, letters are typed into
        // its line.
        Press(host, Key.H, honba);
        Press(host, Key.R, Count(args, "--sticks"));
        Press(host, Key.P, 1);
        Type(host, hand);
        foreach (var (option, button, times) in Taps(args))
        {
            if (args.Contains(option))
            {
                for (var i = 0; i < times; i++)
                {
                    host.Tap(host.Scene.FindByPath("TileHandCanvas/" + button)!);
                    host.Step();
                }
            }
        }

        // Both Tabs are pressed even when there is no dora, so that the ura indicators still land
        // on their own line.
        Press(host, Key.Tab, 1);
        Type(host, Value(args, "--dora"));
        Press(host, Key.Tab, 1);
        Type(host, Value(args, "--ura"));
        Press(host, Key.Enter, 1);

        Assert.Equal(GameEnum.GameScene.SHOW_RESULT, CurrentSceneManager.Instance.CurrentScene);
        // A tsumo shows what its shares add up to, a ron what the discarder pays.
        var tsumo = args.Contains("--tsumo");
        // Index 0 is the ron payment, 1 the dealer's share of a tsumo, 2 each other player's. A
        // dealer's own tsumo has 0 at index 1, so three equal shares are added; with shares of
        // 1000 and 500 the total is 1000 + 2 * 500 = 2000.
        var total = !tsumo ? points[0] : points[1] == 0 ? 3 * points[2] : points[1] + (2 * points[2]);
        Assert.Equal(total.ToString(CultureInfo.InvariantCulture), MainDisplayTextManager.Instance.DisplayText);
        host.Step();
        var split = host.Scene.FindFirst<SDDisplayer>()!.subDisplayResultSupportText.Text;
        Assert.Equal(!tsumo ? $"( 放銃者から{points[0]} )" : points[1] == 0 ? $"( {points[2]}オール )" : $"( 子{points[2]}・親{points[1]} )", split);
    }

    // The options of the command and the tile screen's keys that say the same.
    private static (string Option, B Button, int Times)[] Taps(string[] args) =>
    [
        ("--tsumo", B.TSUMO, 1),
        ("--riichi", B.RIICHI, 1),
        ("--ippatsu", B.IPPATSU, 1),
        ("--rinshan", B.RINSHAN, 1),
        ("--seat", B.SEAT, Wind(Value(args, "--seat"))),
        ("--round", B.ROUND, Wind(Value(args, "--round"))),
    ];

    /// <summary>
    /// The number of taps from East: S is 1, W is 2, N is 3. A missing option counts as East and
    /// needs none.
    /// </summary>
    private static int Wind(string letter) => "ESWN".IndexOf(letter.Length > 0 ? letter[0] : 'E', StringComparison.Ordinal);

    /// <summary>
    /// Gives the argument after the option, or an empty string when the option is absent. An option
    /// passed here must have a value after it.
    /// </summary>
    private static string Value(string[] args, string option) =>
        Array.IndexOf(args, option) is var at and >= 0 ? args[at + 1] : "";

    private static int Count(string[] args, string option) =>
        Value(args, option) is { Length: > 0 } n ? int.Parse(n, CultureInfo.InvariantCulture) : 0;

    /// <summary>
    /// Down and up each get their own frame, so a repeated key counts as separate presses.
    /// </summary>
    private static void Press(HeadlessHost host, Key key, int times)
    {
        for (var i = 0; i < times; i++)
        {
            host.KeyDown(key);
            host.Step();
            host.KeyUp(key);
            host.Step();
        }
    }

    private static void Type(HeadlessHost host, string text)
    {
        foreach (var c in text)
        {
            // Digits and letters are found by offset, so 'm' is Key.A + 12. Whatever no arm names
            // is typed as a closing parenthesis.
            Press(host, c switch
            {
                >= '0' and <= '9' => Key.Digit0 + (c - '0'),
                >= 'a' and <= 'z' => Key.A + (c - 'a'),
                ' ' => Key.Space,
                '[' => Key.LeftBracket,
                ']' => Key.RightBracket,
                '(' => Key.LeftParenthesis,
                _ => Key.RightParenthesis,
            }, 1);
        }
    }
}
