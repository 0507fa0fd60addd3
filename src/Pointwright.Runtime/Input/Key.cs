namespace Pointwright.Runtime;

/// <summary>
/// Keyboard keys by what they type, not by where they sit: a platform maps its own key codes
/// (and shift state, for the operators on the main row) onto these.
/// </summary>
public enum Key
{
    None = 0,
    Digit0,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
    Keypad0,
    Keypad1,
    Keypad2,
    Keypad3,
    Keypad4,
    Keypad5,
    Keypad6,
    Keypad7,
    Keypad8,
    Keypad9,
    Period,
    KeypadDecimal,
    Enter,
    KeypadEnter,
    Backspace,
    Slash,
    KeypadDivide,
    Asterisk,
    KeypadMultiply,
    Minus,
    KeypadSubtract,
    Plus,
    KeypadAdd,

    /// <summary>Either shift key, delivered as a key of its own: held, it changes what the keys pressed with it mean.</summary>
    Shift,
    H,
    R,
    T,
    Tab,
    Escape,
    Up,
    Down,
    PageUp,
    PageDown,
}
