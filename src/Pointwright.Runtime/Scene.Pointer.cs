namespace Pointwright.Runtime;

public sealed partial class Scene
{
    private readonly Dictionary<int, SceneObject> _presses = [];

    /// <summary>A pointer went down at a screen position (pixels, y down).</summary>
    public void PointerDown(int pointerId, float x, float y)
    {
        Current = this;
        var target = HandlerOf(HitTest(x, y));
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

    /// <summary>A pointer came up: the pressed object gets the up wherever it is, and a click when it is still over it.</summary>
    public void PointerUp(int pointerId, float x, float y)
    {
        Current = this;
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

        if (pressed.IsDestroyed || HandlerOf(HitTest(x, y)) != pressed)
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

    /// <summary>Whether a pointer is down on some object.</summary>
    public bool IsPointerPressed(int pointerId) => _presses.ContainsKey(pointerId);

    /// <summary>The object that got the down of a pointer still held, or null.</summary>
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
