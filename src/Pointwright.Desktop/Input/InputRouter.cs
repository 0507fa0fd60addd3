using Pointwright.Desktop.Ads;
using Pointwright.Runtime;
using SDL;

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

    private static readonly SDL_Scancode[] s_escape = [SDL_Scancode.SDL_SCANCODE_ESCAPE];

    private readonly KeyboardMap _keyboard = new();
    private readonly PauseTracker _pause = new();

    /// <summary>Set once Ctrl+Q was pressed.</summary>
    public bool QuitPressed { get; private set; }

    /// <summary>
    /// Delivers events until one releases a button or key, or the queue is empty. Positions come
    /// in window units and are scaled by <paramref name="density"/> into the scene's pixels.
    /// </summary>
    public void Deliver(Queue<InputEvent> queue, Scene scene, float density)
    {
        while (queue.TryDequeue(out var e))
        {
            switch (e.Kind)
            {
                case InputKind.PointerDown:
                    scene.PointerDown(PointerId, e.X * density, e.Y * density);
                    break;
                case InputKind.PointerUp:
                    scene.PointerUp(PointerId, e.X * density, e.Y * density);
                    return;
                case InputKind.PointerMove:
                    scene.PointerMove(PointerId, e.X * density, e.Y * density);
                    break;
                case InputKind.Scroll:
                    scene.Scroll(e.X * density, e.Y * density, e.Delta);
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
                        if (paused)
                        {
                            _keyboard.ReleaseAll(scene);
                        }

                        scene.SetPaused(paused);
                    }

                    break;
            }
        }
    }

    private void KeyDown(Scene scene, in InputEvent e)
    {
        var scancode = (SDL_Scancode)e.Scancode;
        if (QuitChord.Matches(e.Keycode, e.Control))
        {
            QuitPressed = true;
            return;
        }

        // An open house advert takes the presses, Escape closing it; releases still reach the
        // scene, so that a key held when the advert opened does not stay down under it.
        if (HouseAdvertKeyboard.Handle(scene.Services.Ads, scancode == SDL_Scancode.SDL_SCANCODE_ESCAPE ? s_escape : []))
        {
            return;
        }

        if (_keyboard.Press(e.Scancode, e.Shift, e.Character) is var key and not Key.None)
        {
            scene.KeyDown(key);
        }
    }
}
