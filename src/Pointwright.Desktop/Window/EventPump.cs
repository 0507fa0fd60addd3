using System.Text;
using Pointwright.Desktop.Input;
using SDL;
using static SDL.SDL3;

namespace Pointwright.Desktop.Window;

/// <summary>
/// Takes the window system's events off SDL's queue into the program's own, in the order they
/// came: presses, releases and typed characters as <see cref="InputEvent"/>s, and what happened to
/// the window (a new size, uncovered, asked to close) as flags for the next frame. A key that types
/// a character is reported together with it: SDL queues the character right after the key.
/// </summary>
internal sealed unsafe class EventPump
{
    // The event type that wakes a wait for a frame, registered with SDL as the pump starts: the
    // user event numbers are handed out in turn (the key witness takes one), so none is assumed.
    private static uint s_wakeType;

    private readonly SdlWindow _window;
    private readonly Queue<InputEvent> _queue;
    private readonly X11KeyWitness? _x11;
    private readonly HeldKeys _held = new();
    private InputEvent? _pendingKey;

    public EventPump(SdlWindow window, Queue<InputEvent> queue)
    {
        _window = window;
        _queue = queue;
        _x11 = window.WindowSystem.StartKeyWitness();
        Volatile.Write(ref s_wakeType, SDL_RegisterEvents(1));

        // Only a drag follows the pointer's movement (the point table scrolls by it), so motion is
        // reported only while the button is held: a pointer passing over the window wakes nothing.
        SDL_SetEventEnabled(SDL_EventType.SDL_EVENT_MOUSE_MOTION, false);
    }

    /// <summary>Set when the window was closed or the program asked to stop.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Set when the window's pixel size changed; cleared by the frame that takes it.</summary>
    public bool Resized { get; set; }

    /// <summary>Set when the window must be drawn whole again (uncovered, shown); cleared by the frame that draws it.</summary>
    public bool Exposed { get; set; }

    /// <summary>Takes every event waiting; true when any of them matters to the next frame.</summary>
    public bool Drain()
    {
        var relevant = false;
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            relevant |= Handle(e);
        }

        return FlushPendingKey() | relevant;
    }

    /// <summary>
    /// Waits up to <paramref name="milliseconds"/> (for ever when negative) for an event, then takes
    /// every one waiting; true when any of them matters to the next frame.
    /// </summary>
    public bool Wait(int milliseconds)
    {
        SDL_Event e;
        var got = milliseconds < 0 ? SDL_WaitEvent(&e) : SDL_WaitEventTimeout(&e, milliseconds);
        var relevant = got && Handle(e);
        return Drain() | relevant;
    }

    /// <summary>Wakes a wait from another thread: the program is asked to stop.</summary>
    public static void RequestQuit()
    {
        var e = default(SDL_Event);
        e.type = (uint)SDL_EventType.SDL_EVENT_QUIT;
        SDL_PushEvent(&e);
    }

    /// <summary>Wakes a wait from another thread for a frame: what the scene shows changed (another copy's saved values came in).</summary>
    public static void Wake()
    {
        // Before the pump starts there is no wait to wake: the first frames read the store anyway.
        var type = Volatile.Read(ref s_wakeType);
        if (type == 0)
        {
            return;
        }

        var e = default(SDL_Event);
        e.type = type;
        SDL_PushEvent(&e);
    }

    private bool Handle(in SDL_Event e)
    {
        // A wake is pushed from another thread and may fall between a key and the character it
        // typed: it leaves the key waiting for its character.
        if (e.type == Volatile.Read(ref s_wakeType))
        {
            return true;
        }

        var type = (SDL_EventType)e.type;
        if (_pendingKey is { } key)
        {
            // The character a key typed comes as the very next event, or not at all.
            _pendingKey = null;
            if (type == SDL_EventType.SDL_EVENT_TEXT_INPUT)
            {
                _queue.Enqueue(key with { Character = FirstCharacter(e.text.text) });
                return true;
            }

            _queue.Enqueue(key);
        }

        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                QuitRequested = true;
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                SDL_SetEventEnabled(SDL_EventType.SDL_EVENT_MOUSE_MOTION, e.button.down);
                _queue.Enqueue(new InputEvent(e.button.down ? InputKind.PointerDown : InputKind.PointerUp, e.button.x, e.button.y));
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when (e.motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0:
                _queue.Enqueue(new InputEvent(InputKind.PointerMove, e.motion.x, e.motion.y));
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var notches = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y;
                _queue.Enqueue(new InputEvent(InputKind.Scroll, e.wheel.mouse_x, e.wheel.mouse_y, Delta: notches));
                return true;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsPress(e.key):
                var down = new InputEvent(
                    InputKind.KeyDown,
                    Scancode: (int)e.key.scancode,
                    Keycode: (uint)e.key.key,
                    Control: (e.key.mod & SDL_Keymod.SDL_KMOD_CTRL) != 0);
                if (KeyboardMap.IsMainRow(e.key.scancode))
                {
                    _pendingKey = down;
                }
                else
                {
                    _queue.Enqueue(down);
                }

                return true;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                return false;

            // On X each release comes from the witness, in its place; SDL's own (it lets go of
            // every key as the focus leaves) have no X key code, which is never 0.
            case SDL_EventType.SDL_EVENT_KEY_UP when _x11 is null || e.key.raw == 0:
                _queue.Enqueue(new InputEvent(InputKind.KeyUp, Scancode: (int)e.key.scancode));
                return true;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                return false;
            case var released when (uint)released == _x11?.EventType:
                if (_held.Release(e.user.code) is { } scancode)
                {
                    _queue.Enqueue(new InputEvent(InputKind.KeyUp, Scancode: scancode));
                    return true;
                }

                return false;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                _queue.Enqueue(new InputEvent(InputKind.WindowState, Minimized: _window.IsMinimized, Focused: _window.HasFocus));
                return true;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Resized = true;
                Exposed = true;
                return true;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                Exposed = true;
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Whether a key going down is a press, not the auto-repeat of a key held: on X by the keys
    /// the X server holds (see <see cref="X11KeyWitness"/>), where SDL's repeat flag may be wrong.
    /// </summary>
    private bool IsPress(in SDL_KeyboardEvent key) =>
        _x11 is null || key.raw == 0 ? !key.repeat : _held.Press(key.raw, (int)key.scancode);

    private bool FlushPendingKey()
    {
        if (_pendingKey is not { } key)
        {
            return false;
        }

        _pendingKey = null;
        _queue.Enqueue(key);
        return true;
    }

    private static int FirstCharacter(byte* utf8)
    {
        if (utf8 is null)
        {
            return 0;
        }

        var length = 0;
        while (utf8[length] != 0 && length < 16)
        {
            length++;
        }

        return Rune.DecodeFromUtf8(new ReadOnlySpan<byte>(utf8, length), out var rune, out _) == System.Buffers.OperationStatus.Done ? rune.Value : 0;
    }
}
