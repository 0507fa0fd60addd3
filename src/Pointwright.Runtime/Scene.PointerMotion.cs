namespace Pointwright.Runtime;

public sealed partial class Scene
{
    /// <summary>A pointer moved; while it is held, the object that got its down is told, wherever the pointer is.</summary>
    public void PointerMove(int pointerId, float x, float y)
    {
        Current = this;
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
        Current = this;
        var e = new ScrollEvent(x, y, delta);
        for (var o = HitTest(x, y); o is not null; o = o.Parent)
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
}
