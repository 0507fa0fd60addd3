using System.Numerics;
using Pointwright.Runtime;

namespace Pointwright.Desktop.Input;

/// <summary>
/// Collects the mouse button's changes, its moves while held and the wheel between frames, and
/// hands them to the scene as pointer 0. The loop samples after every input poll, several times
/// per frame, so that a quick tap (down and up within one frame, as touchpads send them) still
/// arrives as a down and an up, and a drag as the moves in between.
/// </summary>
internal sealed class PointerSampler
{
    public const int PointerId = 0;

    private readonly List<(Change Kind, Vector2 Position, float Wheel)> _changes = [];
    private bool _down;
    private Vector2 _position;

    private enum Change
    {
        Down,
        Up,
        Move,
        Wheel,
    }

    /// <summary>Whether a press, release, drag or wheel turn is waiting to be delivered.</summary>
    public bool HasChanges => _changes.Count > 0;

    /// <summary>Records the button state at one poll, with the pointer's position in render pixels.</summary>
    public void Sample(bool down, Vector2 position)
    {
        if (down != _down)
        {
            _changes.Add((down ? Change.Down : Change.Up, position, 0f));
            _down = down;
        }
        else if (down && position != _position)
        {
            _changes.Add((Change.Move, position, 0f));
        }

        _position = position;
    }

    /// <summary>Records the wheel's turn reported by one poll (notches, positive away from the user).</summary>
    public void SampleWheel(float wheel, Vector2 position)
    {
        if (wheel != 0f)
        {
            _changes.Add((Change.Wheel, position, wheel));
        }
    }

    /// <summary>Delivers the changes since the last frame, in order.</summary>
    public void Deliver(Scene scene)
    {
        foreach (var (kind, p, wheel) in _changes)
        {
            switch (kind)
            {
                case Change.Down:
                    scene.PointerDown(PointerId, p.X, p.Y);
                    break;
                case Change.Up:
                    scene.PointerUp(PointerId, p.X, p.Y);
                    break;
                case Change.Move:
                    scene.PointerMove(PointerId, p.X, p.Y);
                    break;
                default:
                    scene.Scroll(p.X, p.Y, wheel);
                    break;
            }
        }

        _changes.Clear();
    }
}
