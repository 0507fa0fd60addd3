using Pointwright.App.Core;
using Pointwright.Runtime.Input;

namespace Pointwright.App.Display.PointTable;

/// <summary>
/// Scrolls the point table when it is taller than the screen: by dragging it, by the wheel, by the
/// arrow and page keys. The offset is kept between the top and the bottom of the table. The
/// content and the sizes are set by the view.
/// </summary>
public sealed class PointTableScroller : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerDragHandler, IScrollHandler, IKeyboardHandler
{
    public SceneObject content { get; set; } = null!;
    public float viewportHeight { get; set; }
    public float contentHeight { get; set; }
    public float rowHeight { get; set; }

    private float _offset;
    private int? _dragPointer;
    private float _dragStartY;
    private float _dragStartOffset;

    /// <summary>How far the table is scrolled, in pixels from its top.</summary>
    public float Offset => _offset;

    public void ScrollTo(float offset)
    {
        _offset = Math.Clamp(offset, 0f, MathF.Max(0f, contentHeight - viewportHeight));
        content.Rect.AnchoredPosition = new System.Numerics.Vector2(content.Rect.AnchoredPosition.X, _offset);
    }

    public void OnPointerDown(PointerEvent e)
    {
        _dragPointer = e.PointerId;
        _dragStartY = e.Y;
        _dragStartOffset = _offset;
    }

    public void OnPointerDrag(PointerEvent e)
    {
        if (_dragPointer == e.PointerId)
        {
            ScrollTo(_dragStartOffset + (_dragStartY - e.Y));
        }
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (_dragPointer == e.PointerId)
        {
            _dragPointer = null;
        }
    }

    // A wheel rolled away from the user shows what lies above.
    public void OnScroll(ScrollEvent e) => ScrollTo(_offset - (e.Delta * rowHeight));

    public bool OnKeyDown(Key key)
    {
        var page = MathF.Max(rowHeight, viewportHeight - rowHeight);
        var by = key switch
        {
            Key.Up => -rowHeight,
            Key.Down => rowHeight,
            Key.PageUp => -page,
            Key.PageDown => page,
            _ => (float?)null,
        };
        if (!PointTableManager.Instance.IsOpen || by is not { } distance)
        {
            return false;
        }

        ScrollTo(_offset + distance);
        return true;
    }

    public void OnKeyUp(Key key)
    {
    }
}
