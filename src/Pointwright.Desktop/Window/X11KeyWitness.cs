using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pointwright.Desktop.Window;

/// <summary>
/// Watches the X server's own key events as SDL reads them and reports each release of a key,
/// in its place among SDL's events, as an event of its own (<see cref="EventType"/>, the X key
/// code in its code). SDL's X11 backend drops a release when a press of the same key waits in the
/// queue within 2 ms of it, taking the two for auto-repeat: keys sent faster than that
/// (automation, a remote desktop, one key typed twice at once) lost their release, and the next
/// press came flagged as a repeat. A key let go while another window had the keyboard is
/// reported too, once the window has it back. The same hook, SDL's only one for X events, hands
/// the buttons of XInput 2 to <see cref="XInput2Buttons"/>.
/// </summary>
internal sealed unsafe class X11KeyWitness
{
    // Xlib's event types, and where XKeyEvent.keycode and XKeymapEvent.key_vector lie: after the
    // header of int, unsigned long, Bool and pointer that every XEvent starts with, then four
    // more (window, root, subwindow, time) and four ints (x, y, x_root, y_root) and the state for
    // a key event; right after the window for a keymap event.
    private const int KeyPress = 2;
    private const int KeyRelease = 3;
    private const int KeymapNotify = 11;
    private static readonly int s_keycodeOffset = (8 * IntPtr.Size) + 20;
    private static readonly int s_keyVectorOffset = 5 * IntPtr.Size;

    private readonly bool[] _down = new bool[256];
    private readonly XInput2Buttons _buttons = new();
    private readonly Action<int> _released;

    /// <param name="released">Told of each X key code let go, as it is.</param>
    internal X11KeyWitness(Action<int> released) => _released = released;

    /// <summary>The type of the SDL event that reports a key let go.</summary>
    public uint EventType { get; private init; }

    /// <summary>Starts watching when SDL talks to an X server; null elsewhere (Wayland), where SDL's own key events are trusted.</summary>
    public static X11KeyWitness? Start()
    {
        var type = SdlWindow.VideoDriver == "x11" ? SDL_RegisterEvents(1) : 0;
        if (type == 0)
        {
            return null;
        }

        // The hook runs while SDL pumps the X queue, before SDL handles the event: the event pushed
        // here lies in SDL's queue after those of earlier X events and before those of this one.
        var witness = new X11KeyWitness(keycode =>
        {
            var e = default(SDL_Event);
            e.type = type;
            e.user.code = keycode;
            SDL_PushEvent(&e);
        })
        {
            EventType = type,
        };

        // The hook lives as long as SDL's X connection, which is the program's.
        SDL_SetX11EventHook(&OnXEvent, GCHandle.ToIntPtr(GCHandle.Alloc(witness)));
        return witness;
    }

    /// <summary>The X server sent this window a key press or release.</summary>
    internal void Saw(int keycode, bool press)
    {
        if (keycode is < 0 or >= 256)
        {
            return;
        }

        _down[keycode] = press;
        if (!press)
        {
            _released(keycode);
        }
    }

    /// <summary>
    /// The window took the keyboard, with these keys down (one bit per key code): a key down when
    /// the focus left and up now was let go elsewhere.
    /// </summary>
    internal void KeysDown(ReadOnlySpan<byte> keys)
    {
        for (var k = 0; k < 256; k++)
        {
            if (_down[k] && (keys[k / 8] & (1 << (k % 8))) == 0)
            {
                Saw(k, press: false);
            }
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnXEvent(IntPtr userdata, IntPtr xevent)
    {
        var e = (byte*)xevent;
        if (GCHandle.FromIntPtr(userdata).Target is X11KeyWitness witness)
        {
            // SDL has one hook for X events: the buttons of XInput 2 are looked at through it too.
            if (!witness._buttons.Keeps(e))
            {
                return false;
            }

            switch (*(int*)e)
            {
                case KeyPress or KeyRelease:
                    witness.Saw((int)*(uint*)(e + s_keycodeOffset), *(int*)e == KeyPress);
                    break;
                case KeymapNotify:
                    witness.KeysDown(new ReadOnlySpan<byte>(e + s_keyVectorOffset, 32));
                    break;
            }
        }

        return true;
    }
}
