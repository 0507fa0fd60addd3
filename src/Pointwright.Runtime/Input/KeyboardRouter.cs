namespace Pointwright.Runtime;

/// <summary>
/// Delivers keys through the keyboard focus: to the active handlers of the objects drawn last
/// first (an open view lies over what it covers), the handlers of one object in their order, until
/// one takes the key; its release goes to that handler alone. A key already down is not delivered
/// again, so a platform's auto-repeat never reads as a second press.
/// </summary>
internal sealed class KeyboardRouter(Scene scene)
{
    // Every key held, with the handler that took it (none when nobody did: Shift is still held).
    private readonly Dictionary<Key, Behaviour?> _keysDown = [];

    /// <summary>Whether any key is held down.</summary>
    public bool AnyDown => _keysDown.Count > 0;

    public void Down(Key key)
    {
        if (key == Key.None || !_keysDown.TryAdd(key, null))
        {
            return;
        }

        foreach (var c in FocusOrder())
        {
            if (c.IsActiveAndEnabled && ((IKeyboardHandler)c).OnKeyDown(key))
            {
                _keysDown[key] = c;
                return;
            }
        }
    }

    public void Up(Key key)
    {
        if (_keysDown.Remove(key, out var taker) && taker is { IsActiveAndEnabled: true })
        {
            ((IKeyboardHandler)taker).OnKeyUp(key);
        }
    }

    public bool IsDown(Key key) => _keysDown.ContainsKey(key);

    /// <summary>The keyboard handlers of the active objects, the one drawn on top first.</summary>
    private List<Behaviour> FocusOrder()
    {
        var objects = new List<SceneObject>();
        foreach (var root in scene.Roots)
        {
            CollectActive(root, objects);
        }

        var handlers = new List<Behaviour>();
        for (var i = objects.Count - 1; i >= 0; i--)
        {
            foreach (var c in objects[i].Components)
            {
                if (c is IKeyboardHandler)
                {
                    handlers.Add(c);
                }
            }
        }

        return handlers;
    }

    private static void CollectActive(SceneObject obj, List<SceneObject> into)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed)
        {
            return;
        }

        into.Add(obj);
        foreach (var child in obj.Children)
        {
            CollectActive(child, into);
        }
    }
}
