using Pointwright.Runtime;
using Pointwright.Runtime.Input;

namespace Pointwright.Desktop.Input;

/// <summary>
/// Hands the queued input to the scene, in order. It stops after each release, so that every
/// tap or key stroke is followed by a frame before the next one arrives, as on a phone, where the
/// per-frame work (the typed value read as han, say) has run before the next key is judged; what is
/// left waits in the queue for the next frame, which then comes at once.
/// </summary>
internal sealed class InputRouter
{
    public const int PointerId = 0;

    private readonly KeyboardMap _keyboard = new();
    private readonly PauseTracker _pause = new();

    // Where the held button is, in the scene's pixels; null while it is up.
    private (float X, float Y)? _pointer;

    /// <summary>Set once Ctrl+Q was pressed.</summary>
    public bool QuitPressed { get; private set; }

    /// <summary>
    /// Delivers events until one releases a button or key, or the queue is empty. Positions come
    /// in window units and are scaled by <paramref name="density"/> into the scene's pixels.
    /// </summary>
    public void Deliver(Queue<InputEvent> queue, Scene scene, float density)
    {
        while (queue.TryPeek(out var e))
        {
            // A press of a key or button that is still down means its release never came: it is
            // let go first, a release of its own with a frame after it, and the press waits.
            if (LetGoOfAStalePress(scene, e))
            {
                return;
            }

            queue.Dequeue();
            var (x, y) = (e.X * density, e.Y * density);
            switch (e.Kind)
            {
                case InputKind.PointerDown:
                    _pointer = (x, y);
                    scene.PointerDown(PointerId, x, y);
                    break;
                case InputKind.PointerUp:
                    _pointer = null;
                    scene.PointerUp(PointerId, x, y);
                    return;
                case InputKind.PointerMove:
                    _pointer = _pointer is null ? null : (x, y);
                    scene.PointerMove(PointerId, x, y);
                    break;
                case InputKind.Scroll:
                    scene.Scroll(x, y, e.Delta);
                    break;
                case InputKind.KeyDown:
                    KeyDown(scene, e);
                    break;
                case InputKind.KeyUp:
                    if (_keyboard.Release(e.Scancode) is var key and not Key.None)
                    {
                        scene.KeyUp(key);
                        return;
                    }

                    break;
                case InputKind.WindowState:
                    if (_pause.Update(e.Minimized, e.Focused) is { } paused)
                    {
                        // Sent away, the window hears no more releases: every hold ends here, as
                        // if let go, so nothing goes on counting a hold while nobody sees it.
                        if (paused)
                        {
                            _keyboard.ReleaseAll(scene);
                            LetGoOfThePointer(scene);
                        }

                        scene.SetPaused(paused);
                    }

                    break;
            }
        }
    }

    private bool LetGoOfAStalePress(Scene scene, in InputEvent e)
    {
        if (e.Kind == InputKind.KeyDown && _keyboard.IsHeld(e.Scancode))
        {
            if (_keyboard.Release(e.Scancode) is var key and not Key.None)
            {
                scene.KeyUp(key);
                return true;
            }

            return false;
        }

        return e.Kind == InputKind.PointerDown && LetGoOfThePointer(scene);
    }

    private bool LetGoOfThePointer(Scene scene)
    {
        if (_pointer is not var (x, y))
        {
            return false;
        }

        _pointer = null;
        scene.PointerUp(PointerId, x, y);
        return true;
    }

    private void KeyDown(Scene scene, in InputEvent e)
    {
        if (QuitChord.Matches(e.Keycode, e.Control))
        {
            QuitPressed = true;
            return;
        }

        if (CopyChord.Matches(e.Keycode, e.Control))
        {
            _keyboard.Hold(e.Scancode, Key.Copy);
            scene.KeyDown(Key.Copy);
            return;
        }

        if (_keyboard.Press(e.Scancode, e.Character, e.Keycode) is var key and not Key.None)
        {
            scene.KeyDown(key);
        }
    }
}
