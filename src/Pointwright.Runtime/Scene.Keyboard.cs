namespace Pointwright.Runtime;

public sealed partial class Scene
{
    private readonly HashSet<Key> _keysDown = [];

    /// <summary>
    /// A key went down. A key already down is not delivered again, so a platform's auto-repeat
    /// never reads as a second press.
    /// </summary>
    public void KeyDown(Key key)
    {
        Current = this;
        if (key == Key.None || !_keysDown.Add(key))
        {
            return;
        }

        foreach (var c in _components.ToArray())
        {
            if (c is IKeyboardHandler h && c.IsActiveAndEnabled)
            {
                h.OnKeyDown(key);
            }
        }
    }

    /// <summary>A key came up; only a key that went down is delivered.</summary>
    public void KeyUp(Key key)
    {
        Current = this;
        if (!_keysDown.Remove(key))
        {
            return;
        }

        foreach (var c in _components.ToArray())
        {
            if (c is IKeyboardHandler h && c.IsActiveAndEnabled)
            {
                h.OnKeyUp(key);
            }
        }
    }

    /// <summary>Whether a key is held down.</summary>
    public bool IsKeyDown(Key key) => _keysDown.Contains(key);
}
