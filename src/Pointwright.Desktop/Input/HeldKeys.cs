namespace Pointwright.Desktop.Input;

/// <summary>
/// The keys the X server holds down, by X key code, with the scancode each went down as: a key
/// going down while held is its auto-repeat, whatever SDL's repeat flag says (SDL forgets a held
/// key when the focus leaves, and its repeats after the focus is back look like presses).
/// </summary>
internal sealed class HeldKeys
{
    private readonly Dictionary<int, int> _scancodes = [];

    /// <summary>A key went down: true when it is a press, false when it is held already.</summary>
    public bool Press(int keycode, int scancode) => _scancodes.TryAdd(keycode, scancode);

    /// <summary>A key was let go: the scancode it went down as, or null when it was not held.</summary>
    public int? Release(int keycode) => _scancodes.Remove(keycode, out var scancode) ? scancode : null;
}
