using Pointwright.App.Core;
using Pointwright.Runtime.Input;
using B = Pointwright.App.Core.GameEnum.TileHandButton;

namespace Pointwright.App.Tiles;

/// <summary>
/// The keyboard while the tile screen is open, on its root: digits, letters, spaces and brackets
/// write the line with the focus, Backspace takes its last character back, Tab moves to the next
/// line, Enter scores the hand, Escape closes the rules panel or the screen. It takes every key,
/// as the calculator under it waits.
/// </summary>
public sealed class TileHandKeyboard : Behaviour, IKeyboardHandler
{
    // Scene-set: the scene data wires it before the scene loads.
    public UserInputReceiver userInputReceiver { get; set; } = null!;

    public bool OnKeyDown(Key key)
    {
        var hand = TileHandManager.Instance;
        if (!hand.IsOpen)
        {
            return false;
        }

        (B Button, int Index)? press = key switch
        {
            Key.Escape => (hand.IsRulesOpen ? B.RULES_CLOSE : B.CLOSE, 0),
            _ when hand.IsRulesOpen => null,
            Key.Enter or Key.KeypadEnter => (B.SCORE, 0),
            Key.Backspace => (B.DELETE_CHARACTER, 0),
            Key.Tab => (B.NEXT_FIELD, 0),
            _ when Typed(key) is { } c => (B.TYPE, c),
            _ => null,
        };
        if (press is { } p)
        {
            userInputReceiver.Receive(p.Button, p.Index);
        }

        return true;
    }

    public void OnKeyUp(Key key)
    {
    }

    /// <summary>The character a key writes into a line of the notation, or none.</summary>
    internal static char? Typed(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => (char)('0' + (key - Key.Digit0)),
        >= Key.Keypad0 and <= Key.Keypad9 => (char)('0' + (key - Key.Keypad0)),
        >= Key.A and <= Key.Z => (char)('a' + (key - Key.A)),
        Key.Space => ' ',
        Key.LeftBracket => '[',
        Key.RightBracket => ']',
        Key.LeftParenthesis => '(',
        Key.RightParenthesis => ')',
        _ => null,
    };
}
