using Raylib_cs;

namespace Pointwright.Desktop.Input;

/// <summary>
/// Collects the keys pressed and the characters typed between frames. Raylib empties its key
/// and character queues at every input poll, and the loop polls several times per frame, so
/// per-frame calls such as IsKeyPressed would miss presses: read <see cref="Pressed"/> and
/// <see cref="Typed"/> in the frame's update instead.
/// </summary>
internal sealed class KeySampler
{
    private readonly List<KeyboardKey> _pressed = [];
    private readonly List<int> _typed = [];

    /// <summary>Keys pressed since the last frame, in order (key repeats are not included).</summary>
    public IReadOnlyList<KeyboardKey> Pressed => _pressed;

    /// <summary>Characters typed since the last frame, as Unicode code points, in order.</summary>
    public IReadOnlyList<int> Typed => _typed;

    /// <summary>Takes what the last poll queued; call after every poll.</summary>
    public void Sample(Func<KeyboardKey> nextKey, Func<int> nextChar)
    {
        for (var key = nextKey(); key != KeyboardKey.Null; key = nextKey())
        {
            _pressed.Add(key);
        }

        for (var c = nextChar(); c != 0; c = nextChar())
        {
            _typed.Add(c);
        }
    }

    /// <summary>Forgets the frame's keys once its update has read them.</summary>
    /// <summary>Whether a key or character is waiting to be delivered.</summary>
    public bool HasInput => _pressed.Count > 0 || _typed.Count > 0;

    public void Clear()
    {
        _pressed.Clear();
        _typed.Clear();
    }
}
