namespace Pointwright.Desktop.Input;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
internal enum InputKind
{
    PointerDown,
    PointerUp,
    KeyDown,
    KeyUp,
    WindowState,
}
