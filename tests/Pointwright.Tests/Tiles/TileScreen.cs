using HandScoring;
using PointwrightTests.Companion;
using PointwrightTests.Support;
using TileHand;

namespace PointwrightTests.Tiles;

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

    /// <summary>What the tile screen's line says.</summary>
    public static string Notice(this CalculatorScreen screen) => screen.View().notice.Text;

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
