using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pointwright.Desktop.Window;

/// <summary>
/// Watches the X server's own key presses and releases as SDL reads them, so that a key going
/// down is known for what it is: a fresh press, or the same hold going on. SDL's X11 backend
/// drops a release when a press of the same key waits in the queue within 2 ms of it, taking the
/// two for auto-repeat; keys sent faster than that (automation, a remote desktop, one key typed
/// twice at once) lose the release, and the next press comes flagged as a repeat. And after a
/// focus switch SDL has forgotten a key still held, so the hold's auto-repeat comes as a new
/// press. Here each key's X events are matched, in order, against the ones SDL reports.
/// </summary>
internal sealed unsafe class X11KeyWitness
{
    // Xlib's event types, and where XKeyEvent.keycode and XKeymapEvent.key_vector lie: after the
    // header of int, unsigned long, Bool and pointer that every XEvent starts with, then six
    // more longs (window, root, subwindow, time) and four ints (x, y, x_root, y_root) and the
    // state for a key event; right after the window for a keymap event.
    private const int KeyPress = 2;
    private const int KeyRelease = 3;
    private const int KeymapNotify = 11;
    private static readonly int s_keycodeOffset = (8 * IntPtr.Size) + 20;
    private static readonly int s_keyVectorOffset = 5 * IntPtr.Size;

    /// <summary>More X events of one key than SDL has reported means SDL let them pass unreported; the oldest are forgotten.</summary>
    private const int MaxPending = 32;

    private readonly Queue<bool>?[] _pending = new Queue<bool>?[256];
    private readonly bool[] _downInX = new bool[256];
    private readonly bool[] _held = new bool[256];

    /// <summary>Starts watching when SDL talks to an X server; null elsewhere (Wayland), where SDL's own repeat flag is trusted.</summary>
    public static X11KeyWitness? Start()
    {
        if (SdlWindow.VideoDriver != "x11")
        {
            return null;
        }

        // The hook lives as long as SDL's X connection, which is the program's.
        var witness = new X11KeyWitness();
        SDL_SetX11EventHook(&OnXEvent, GCHandle.ToIntPtr(GCHandle.Alloc(witness)));
        return witness;
    }

    /// <summary>
    /// SDL reported a key going down: true when X let the key go since its last press (a fresh
    /// press, whatever SDL's repeat flag says), false when the hold goes on (auto-repeat), null
    /// when X showed nothing of the key.
    /// </summary>
    public bool? TakePress(ushort keycode)
    {
        if (_pending[keycode] is not { Count: > 0 } pending)
        {
            return null;
        }

        var fresh = !_held[keycode];
        while (pending.TryDequeue(out var press) && !press)
        {
            fresh = true;
        }

        _held[keycode] = true;
        return fresh;
    }

    /// <summary>SDL reported a key coming up: its X release is matched.</summary>
    public void TakeRelease(ushort keycode)
    {
        if (_pending[keycode] is { } pending)
        {
            while (pending.TryDequeue(out var press) && press)
            {
            }
        }

        _held[keycode] = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnXEvent(IntPtr userdata, IntPtr xevent)
    {
        if (GCHandle.FromIntPtr(userdata).Target is X11KeyWitness witness)
        {
            witness.Saw((byte*)xevent);
        }

        return true;
    }

    private void Saw(byte* xevent)
    {
        switch (*(int*)xevent)
        {
            case KeyPress or KeyRelease:
                var keycode = *(uint*)(xevent + s_keycodeOffset);
                if (keycode < 256)
                {
                    Record((int)keycode, *(int*)xevent == KeyPress);
                }

                break;
            case KeymapNotify:
                KeysDown(new ReadOnlySpan<byte>(xevent + s_keyVectorOffset, 32));
                break;
        }
    }

    /// <summary>
    /// The window took the keyboard, with these keys down (one bit per key code). A key held when
    /// the focus left and let go elsewhere was released, though this window never saw it.
    /// </summary>
    internal void KeysDown(ReadOnlySpan<byte> keys)
    {
        for (var k = 0; k < 256; k++)
        {
            if (_downInX[k] && (keys[k / 8] & (1 << (k % 8))) == 0)
            {
                Record(k, press: false);
            }
        }
    }

    /// <summary>The X server sent this window a key press or release.</summary>
    internal void Record(int keycode, bool press)
    {
        _downInX[keycode] = press;
        var pending = _pending[keycode] ??= new Queue<bool>();
        if (pending.Count >= MaxPending)
        {
            pending.Dequeue();
        }

        pending.Enqueue(press);
    }
}
