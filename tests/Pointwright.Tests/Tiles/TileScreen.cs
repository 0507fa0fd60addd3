
using Pointwright.App.Core;
using Pointwright.App.Scene.Art;
using Pointwright.App.Tiles;
using Pointwright.Rules.Tiles;
using Pointwright.Runtime.Input;
using Pointwright.Tests.Companion;
using Pointwright.Tests.Support;

namespace Pointwright.Tests.Tiles;

/// <summary>The real scene's tile screen, reached and used the way a player does: by its keys, its palette and the keyboard.</summary>
internal static class TileScreen
{
    public static TileHandManager Hand => TileHandManager.Instance;

    public static TileHandView View(this CalculatorScreen screen) =>
        screen.Scene.FindFirst<TileHandView>() ?? throw new InvalidOperationException("no tile screen");

    /// <summary>Opens the tile screen with its keyboard letter.</summary>
    public static void OpenTiles(this CalculatorScreen screen) => screen.Press(Key.P);

    /// <summary>Types a text into the line with the focus, a key for each character (Shift for the parentheses, as on a keyboard).</summary>
    public static void Type(this CalculatorScreen screen, string text)
    {
        foreach (var c in text)
        {
            screen.Press(KeyOf(c));
        }
    }

    /// <summary>Taps the palette's tiles of a text in the notation (2m, 0p, 5z), one after the other.</summary>
    public static void TapTiles(this CalculatorScreen screen, string tiles)
    {
        foreach (var tile in HandNotation.ParseTiles(tiles).Value ?? throw new ArgumentException(tiles))
        {
            screen.Tap(screen.View().paletteKeys[TileFaces.IndexOf(tile.Kind, tile.Red)].Owner);
        }
    }

    /// <summary>Taps the key of what a palette tap adds.</summary>
    public static void Entry(this CalculatorScreen screen, GameEnum.TileEntry entry) =>
        screen.Tap(screen.View().entryKeys[(int)entry].Owner);

    /// <summary>Taps a key of how the hand was won.</summary>
    public static void Situation(this CalculatorScreen screen, GameEnum.TileHandButton button) =>
        screen.Tap(screen.View().situationKeys[Array.IndexOf(TileHandContent.SituationButtons, button)].Owner);

    public static void Score(this CalculatorScreen screen) => screen.Tap(screen.View().actionKeys[2].Owner);

    /// <summary>
    /// A whole hand entered the way a player enters it: the table's counters with their keys, then
    /// on the tile screen the hand typed, the winds and moments of the win tapped, the indicators
    /// typed into their lines. The words are those of <see cref="Pointwright.Rules.Tests.Hands.Scoring.Situation"/>.
    /// </summary>
    public static void EnterHand(this CalculatorScreen screen, string notation, string words)
    {
        var situation = Pointwright.Rules.Tests.Hands.Scoring.Situation(words);
        screen.Press(Key.H, situation.Honba);
        screen.Press(Key.R, situation.RiichiSticks);
        screen.OpenTiles();
        screen.Type(notation);
        var keys = new (bool On, GameEnum.TileHandButton Button)[]
        {
            (situation.Tsumo, GameEnum.TileHandButton.TSUMO),
            (situation.Riichi, GameEnum.TileHandButton.RIICHI),
            (situation.DoubleRiichi, GameEnum.TileHandButton.DOUBLE_RIICHI),
            (situation.Ippatsu, GameEnum.TileHandButton.IPPATSU),
            (situation.LastTile, GameEnum.TileHandButton.LAST_TILE),
            (situation.Rinshan, GameEnum.TileHandButton.RINSHAN),
            (situation.Chankan, GameEnum.TileHandButton.CHANKAN),
            (situation.FirstDraw, GameEnum.TileHandButton.FIRST_DRAW),
        };
        foreach (var (on, button) in keys.Where(static k => k.On))
        {
            screen.Situation(button);
        }

        for (var i = 0; i < (int)situation.Seat; i++)
        {
            screen.Situation(GameEnum.TileHandButton.SEAT);
        }

        for (var i = 0; i < (int)situation.Round; i++)
        {
            screen.Situation(GameEnum.TileHandButton.ROUND);
        }

        screen.Press(Key.Tab);
        screen.Type(HandNotation.Write(situation.DoraIndicators));
        screen.Press(Key.Tab);
        screen.Type(HandNotation.Write(situation.UraIndicators));
        screen.Press(Key.Tab);
    }

    /// <summary>What the tile screen's line says, on one line or two.</summary>
    public static string Notice(this CalculatorScreen screen) => screen.View().notice.Text.Replace("\n", "", StringComparison.Ordinal);

    public static Key KeyOf(char c) => c switch
    {
        >= '0' and <= '9' => Key.Digit0 + (c - '0'),
        >= 'a' and <= 'z' => Key.A + (c - 'a'),
        ' ' => Key.Space,
        '[' => Key.LeftBracket,
        ']' => Key.RightBracket,
        '(' => Key.LeftParenthesis,
        ')' => Key.RightParenthesis,
        _ => throw new ArgumentException("no key types " + c),
    };
}
