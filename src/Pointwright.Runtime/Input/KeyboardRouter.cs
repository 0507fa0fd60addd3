namespace Pointwright.Runtime.Input;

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

    // The focus order is made anew for every key, into lists kept for it, so a key costs the
    // frame loop no allocation; a key delivered from inside a handler gets lists of its own.
    private readonly List<SceneObject> _objects = [];
    private readonly List<Behaviour> _handlers = [];
    private bool _delivering;

    /// <summary>Whether any key is held down.</summary>
    public bool AnyDown => _keysDown.Count > 0;

    public void Down(Key key)
    {
        if (key == Key.None || !_keysDown.TryAdd(key, null))
        {
            return;
        }

        var nested = _delivering;
        var handlers = nested ? new List<Behaviour>() : _handlers;
        FocusOrder(nested ? new List<SceneObject>() : _objects, handlers);
        _delivering = true;
        try
        {
            for (var i = 0; i < handlers.Count; i++)
            {
                var c = handlers[i];
                if (c.IsActiveAndEnabled && ((IKeyboardHandler)c).OnKeyDown(key))
                {
                    _keysDown[key] = c;
                    return;
                }
            }
        }
        finally
        {
            _delivering = nested;
            if (!nested)
            {
                _handlers.Clear();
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

    /// <summary>The keyboard handlers of the active objects, the one drawn on top first, into <paramref name="handlers"/>.</summary>
    private void FocusOrder(List<SceneObject> objects, List<Behaviour> handlers)
    {
        objects.Clear();
        handlers.Clear();
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            CollectActive(roots[i], objects);
        }

        for (var i = objects.Count - 1; i >= 0; i--)
        {
            var components = objects[i].Components;
            for (var j = 0; j < components.Count; j++)
            {
                if (components[j] is IKeyboardHandler)
                {
                    handlers.Add(components[j]);
                }
            }
        }

        // Nothing is kept past the key: removed objects are not held on to.
        objects.Clear();
    }

    // Indexed rather than enumerated: an enumerator over a read-only list is an allocation per object.
    private static void CollectActive(SceneObject obj, List<SceneObject> into)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed)
        {
            return;
        }

        into.Add(obj);
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            CollectActive(children[i], into);
        }
    }
}
