using Pointwright.Runtime;
using Pointwright.Runtime.Input;
using SDL;

namespace Pointwright.Desktop.Input;

/// <summary>
/// Turns the window system's keys into the scene's keys and remembers which scene key each
/// physical key went down as, so that its release lets go of the same key whatever the shift
/// state is by then. The numeric keypad, Enter and Backspace go by the key; the main rows by the
/// character the key typed on the user's layout, else (no character comes with Ctrl, say) by the
/// key the layout has there, shift applied.
/// </summary>
internal sealed class KeyboardMap
{
    private readonly Dictionary<int, Key> _held = [];

    /// <summary>The scene key a press goes down as, or <see cref="Key.None"/> when it means nothing to the calculator.</summary>
    public Key Press(int scancode, int typed, uint keycode)
    {
        var key = Translate((SDL_Scancode)scancode, typed == 0 ? null : typed, keycode);
        if (key != Key.None)
        {
            _held.TryAdd(scancode, key);
        }

        return key;
    }

    /// <summary>A physical key that went down as a chord's own scene key (Ctrl+C as <see cref="Key.Copy"/>).</summary>
    public void Hold(int scancode, Key key) => _held.TryAdd(scancode, key);

    /// <summary>Whether a physical key is down as some scene key.</summary>
    public bool IsHeld(int scancode) => _held.ContainsKey(scancode);

    /// <summary>
    /// The scene key a released physical key had gone down as, or <see cref="Key.None"/>; also
    /// none while another physical key still holds the same scene key (both shift keys are the
    /// scene's one Shift, up only when neither is held).
    /// </summary>
    public Key Release(int scancode) =>
        _held.Remove(scancode, out var key) && !_held.ContainsValue(key) ? key : Key.None;

    /// <summary>Lets go of every held key: the window lost the keyboard, so no release will come.</summary>
    public void ReleaseAll(Scene scene)
    {
        foreach (var key in _held.Values)
        {
            scene.KeyUp(key);
        }

        _held.Clear();
    }

    /// <summary>The scene's key for a physical key, given the character it typed, if known, and the layout's key code for it.</summary>
    public static Key Translate(SDL_Scancode raw, int? typedChar, uint keycode) => raw switch
    {
        SDL_Scancode.SDL_SCANCODE_KP_0 => Key.Keypad0,
        >= SDL_Scancode.SDL_SCANCODE_KP_1 and <= SDL_Scancode.SDL_SCANCODE_KP_9 => Key.Keypad1 + (raw - SDL_Scancode.SDL_SCANCODE_KP_1),
        SDL_Scancode.SDL_SCANCODE_KP_PERIOD => Key.KeypadDecimal,
        SDL_Scancode.SDL_SCANCODE_KP_DIVIDE => Key.KeypadDivide,
        SDL_Scancode.SDL_SCANCODE_KP_MULTIPLY => Key.KeypadMultiply,
        SDL_Scancode.SDL_SCANCODE_KP_MINUS => Key.KeypadSubtract,
        SDL_Scancode.SDL_SCANCODE_KP_PLUS => Key.KeypadAdd,
        SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.KeypadEnter,
        SDL_Scancode.SDL_SCANCODE_RETURN => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_LSHIFT or SDL_Scancode.SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_PAGEUP => Key.PageUp,
        SDL_Scancode.SDL_SCANCODE_PAGEDOWN => Key.PageDown,
        _ when !IsMainRow(raw) => Key.None,
        _ => FromCharacter(typedChar ?? (keycode < 0x110000 ? (int)keycode : 0)),
    };

    /// <summary>Keys that type a character on the main rows: letters, digits, punctuation, space.</summary>
    public static bool IsMainRow(SDL_Scancode raw) =>
        raw is (>= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_0)
            or (>= SDL_Scancode.SDL_SCANCODE_SPACE and <= SDL_Scancode.SDL_SCANCODE_SLASH)
            or SDL_Scancode.SDL_SCANCODE_NONUSBACKSLASH;

    private static Key FromCharacter(int c) => c switch
    {
        >= '0' and <= '9' => Key.Digit0 + (c - '0'),
        '.' => Key.Period,
        '/' => Key.Slash,
        '*' => Key.Asterisk,
        '-' => Key.Minus,
        '+' => Key.Plus,
        ' ' => Key.Space,
        '[' => Key.LeftBracket,
        ']' => Key.RightBracket,
        '(' => Key.LeftParenthesis,
        ')' => Key.RightParenthesis,

        // A letter is the same key whatever its case: the scene reads Shift as a key of its own.
        >= 'a' and <= 'z' => Key.A + (c - 'a'),
        >= 'A' and <= 'Z' => Key.A + (c - 'A'),
        _ => Key.None,
    };
}
