namespace Pointwright.Runtime.Input;

/// <summary>
/// Delivers pointer events to a scene's objects: a down to the top-most object under the pointer
/// whose picture takes touches (or its nearest ancestor that handles pointers), the up to the
/// object that got the down wherever the pointer is, and a click when the up is over that object.
/// </summary>
internal sealed class PointerRouter(Scene scene)
{
    private readonly Dictionary<int, SceneObject> _presses = [];

    /// <summary>Whether any pointer is held down on an object.</summary>
    public bool AnyPressed => _presses.Count > 0;

    public void Down(int pointerId, float x, float y)
    {
        var target = HandlerOf(scene.HitTest(x, y));
        if (target is null)
        {
            return;
        }

        _presses[pointerId] = target;
        var e = new PointerEvent(pointerId, x, y);
        foreach (var c in target.Components.ToArray())
        {
            if (c is IPointerDownHandler h && c.IsActiveAndEnabled)
            {
                h.OnPointerDown(e);
            }
        }
    }

    public void Up(int pointerId, float x, float y)
    {
        if (!_presses.Remove(pointerId, out var pressed))
        {
            return;
        }

        var e = new PointerEvent(pointerId, x, y);
        foreach (var c in pressed.Components.ToArray())
        {
            if (c is IPointerUpHandler h && c.IsActiveAndEnabled)
            {
                h.OnPointerUp(e);
            }
        }

        if (pressed.IsDestroyed || HandlerOf(scene.HitTest(x, y)) != pressed)
        {
            return;
        }

        foreach (var c in pressed.Components.ToArray())
        {
            if (c is IPointerClickHandler h && c.IsActiveAndEnabled)
            {
                h.OnPointerClick(e);
            }
        }
    }

    /// <summary>A held pointer moved: the object that got its down is told, wherever the pointer is.</summary>
    public void Move(int pointerId, float x, float y)
    {
        if (!_presses.TryGetValue(pointerId, out var pressed) || pressed.IsDestroyed)
        {
            return;
        }

        var e = new PointerEvent(pointerId, x, y);
        foreach (var c in pressed.Components.ToArray())
        {
            if (c is IPointerDragHandler h && c.IsActiveAndEnabled)
            {
                h.OnPointerDrag(e);
            }
        }
    }

    /// <summary>The wheel turned: the top-most object under the pointer, or its nearest ancestor with an enabled scroll handler, is told.</summary>
    public void Scroll(float x, float y, float delta)
    {
        var e = new ScrollEvent(x, y, delta);
        for (var o = scene.HitTest(x, y); o is not null; o = o.Parent)
        {
            var handled = false;
            foreach (var c in o.Components.ToArray())
            {
                if (c is IScrollHandler h && c.IsActiveAndEnabled)
                {
                    h.OnScroll(e);
                    handled = true;
                }
            }

            if (handled)
            {
                return;
            }
        }
    }

    public bool IsPressed(int pointerId) => _presses.ContainsKey(pointerId);

    public SceneObject? PressedObject(int pointerId) => _presses.GetValueOrDefault(pointerId);

    /// <summary>The hit object or its nearest ancestor with an enabled pointer handler; a disabled handler passes the event on up.</summary>
    private static SceneObject? HandlerOf(SceneObject? hit)
    {
        for (var o = hit; o is not null; o = o.Parent)
        {
            foreach (var c in o.Components)
            {
                if ((c is IPointerDownHandler or IPointerUpHandler or IPointerClickHandler) && c.IsActiveAndEnabled)
                {
                    return o;
                }
            }
        }

        return null;
    }
}
