namespace Pointwright.Desktop.Input;

/// <summary>
/// One thing the user did, as the window system reported it, in window units: a button or key
/// going down or up (a key by its place and by the key it is on the user's layout, going down
/// with the character it typed, 0 when it typed none), a drag, a turn of the wheel (notches away
/// from the user positive), or the window being sent away or brought back.
/// </summary>
internal readonly record struct InputEvent(
    InputKind Kind,
    float X = 0f,
    float Y = 0f,
    int Scancode = 0,
    uint Keycode = 0,
    int Character = 0,
    bool Control = false,
    bool Minimized = false,
    bool Focused = false,
    float Delta = 0f);
