using System.Numerics;
using Pointwright.Runtime;

namespace Pointwright.Desktop.Input;

/// <summary>
/// Collects the mouse button's changes between frames and hands them to the scene as pointer 0.
/// The loop samples the button after every input poll, several times per frame, so that a quick
/// tap (down and up within one frame, as touchpads send them) still arrives as a down and an up.
/// </summary>
internal sealed class PointerSampler
{
    public const int PointerId = 0;

    private readonly List<(bool Down, Vector2 Position)> _changes = [];
    private bool _down;

    /// <summary>Records the button state at one poll, with the pointer's position in render pixels.</summary>
    public void Sample(bool down, Vector2 position)
    {
        if (down != _down)
        {
            _changes.Add((down, position));
            _down = down;
        }
    }

    /// <summary>Delivers the changes since the last frame, in order.</summary>
    /// <summary>Whether a press or release is waiting to be delivered.</summary>
    public bool HasChanges => _changes.Count > 0;

    public void Deliver(Scene scene)
    {
        foreach (var (down, p) in _changes)
        {
            if (down)
            {
                scene.PointerDown(PointerId, p.X, p.Y);
            }
            else
            {
                scene.PointerUp(PointerId, p.X, p.Y);
            }
        }

        _changes.Clear();
    }
}
