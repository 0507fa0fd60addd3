using Pointwright.Runtime;
using Raylib_cs;

namespace Pointwright.Desktop.Input;

/// <summary>
/// Turns raylib's keys into the scene's keys, once per frame. Raylib queues presses but not
/// releases, so a key counts as released once raylib no longer reports it down; a press and its
/// release within one frame arrive together, as a quick tap.
/// </summary>
internal sealed class KeyboardMap
{
    private readonly Dictionary<KeyboardKey, Key> _held = [];

    /// <summary>
    /// Delivers the frame's presses (with the characters they typed) and the releases of held keys.
    /// </summary>
    public void Deliver(Scene scene, IReadOnlyList<KeyboardKey> pressed, IReadOnlyList<int> typed, Func<KeyboardKey, bool> isDown)
    {
        var shift = isDown(KeyboardKey.LeftShift) || isDown(KeyboardKey.RightShift);

        // A held key pressed again was let go in between, unseen while the loop waited for input.
        Release(scene, raw => pressed.Contains(raw));

        // When one main-row key typed one character, the character says what the key means on the
        // user's layout; otherwise the key's place on a US keyboard does.
        var mainRow = pressed.Count(static k => IsMainRow(k));
        int? typedChar = mainRow == 1 && typed.Count == 1 ? typed[0] : null;
        foreach (var raw in pressed)
        {
            var key = Translate(raw, shift, IsMainRow(raw) ? typedChar : null);
            if (key != Key.None && _held.TryAdd(raw, key))
            {
                scene.KeyDown(key);
            }
        }

        Release(scene, raw => !isDown(raw));
    }

    /// <summary>Lets go of every held key: the window lost the keyboard, so no release will come.</summary>
    public void ReleaseAll(Scene scene)
    {
        foreach (var key in _held.Values)
        {
            scene.KeyUp(key);
        }

        _held.Clear();
    }

    private void Release(Scene scene, Func<KeyboardKey, bool> released)
    {
        foreach (var (raw, key) in _held.ToArray())
        {
            if (released(raw))
            {
                _held.Remove(raw);

                // Both shift keys are the scene's one Shift: it is up only when neither is held.
                if (!_held.ContainsValue(key))
                {
                    scene.KeyUp(key);
                }
            }
        }
    }

    /// <summary>The scene's key for a raylib key, given the shift state and the character it typed, if known.</summary>
    public static Key Translate(KeyboardKey raw, bool shift, int? typedChar) => raw switch
    {
        >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => Key.Keypad0 + (raw - KeyboardKey.Kp0),
        KeyboardKey.KpDecimal => Key.KeypadDecimal,
        KeyboardKey.KpDivide => Key.KeypadDivide,
        KeyboardKey.KpMultiply => Key.KeypadMultiply,
        KeyboardKey.KpSubtract => Key.KeypadSubtract,
        KeyboardKey.KpAdd => Key.KeypadAdd,
        KeyboardKey.KpEnter => Key.KeypadEnter,
        KeyboardKey.Enter => Key.Enter,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.LeftShift or KeyboardKey.RightShift => Key.Shift,
        KeyboardKey.Tab => Key.Tab,
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Up => Key.Up,
        KeyboardKey.Down => Key.Down,
        KeyboardKey.PageUp => Key.PageUp,
        KeyboardKey.PageDown => Key.PageDown,
        _ when typedChar is { } c => FromCharacter(c),
        _ => FromUsPosition(raw, shift),
    };

    private static bool IsMainRow(KeyboardKey raw) => raw is >= KeyboardKey.Space and <= KeyboardKey.Grave;

    private static Key FromCharacter(int c) => c switch
    {
        >= '0' and <= '9' => Key.Digit0 + (c - '0'),
        '.' => Key.Period,
        '/' => Key.Slash,
        '*' => Key.Asterisk,
        '-' => Key.Minus,
        '+' => Key.Plus,

        // A letter is the same key whatever the case: the scene reads Shift as a key of its own.
        'h' or 'H' => Key.H,
        'r' or 'R' => Key.R,
        't' or 'T' => Key.T,
        _ => Key.None,
    };

    private static Key FromUsPosition(KeyboardKey raw, bool shift) => (raw, shift) switch
    {
        (KeyboardKey.Eight, true) => Key.Asterisk,
        (KeyboardKey.Equal, true) => Key.Plus,
        (>= KeyboardKey.Zero and <= KeyboardKey.Nine, false) => Key.Digit0 + (raw - KeyboardKey.Zero),
        (KeyboardKey.Period, false) => Key.Period,
        (KeyboardKey.Slash, false) => Key.Slash,
        (KeyboardKey.Minus, false) => Key.Minus,
        (KeyboardKey.H, _) => Key.H,
        (KeyboardKey.R, _) => Key.R,
        (KeyboardKey.T, _) => Key.T,
        _ => Key.None,
    };
}
