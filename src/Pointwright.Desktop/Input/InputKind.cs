namespace Pointwright.Desktop.Input;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
internal enum InputKind
{
    PointerDown,
    PointerUp,

    /// <summary>The pointer moved while its button was held (a drag).</summary>
    PointerMove,

    /// <summary>The wheel turned, by <see cref="InputEvent.Delta"/> notches, at the pointer.</summary>
    Scroll,
    KeyDown,
    KeyUp,
    WindowState,
}
