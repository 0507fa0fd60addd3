namespace Pointwright.Runtime;

/// <summary>
/// Delivers keys to every active keyboard handler among a scene's components, in update order.
/// A key already down is not delivered again, so a platform's auto-repeat never reads as a second
/// press; only a key that went down is delivered coming up.
/// </summary>
internal sealed class KeyboardRouter(IReadOnlyList<Behaviour> components)
{
    private readonly HashSet<Key> _keysDown = [];

    /// <summary>Whether any key is held down.</summary>
    public bool AnyDown => _keysDown.Count > 0;

    public void Down(Key key)
    {
        if (key == Key.None || !_keysDown.Add(key))
        {
            return;
        }

        foreach (var c in components.ToArray())
        {
            if (c is IKeyboardHandler h && c.IsActiveAndEnabled)
            {
                h.OnKeyDown(key);
            }
        }
    }

    public void Up(Key key)
    {
        if (!_keysDown.Remove(key))
        {
            return;
        }

        foreach (var c in components.ToArray())
        {
            if (c is IKeyboardHandler h && c.IsActiveAndEnabled)
            {
                h.OnKeyUp(key);
            }
        }
    }

    public bool IsDown(Key key) => _keysDown.Contains(key);
}
