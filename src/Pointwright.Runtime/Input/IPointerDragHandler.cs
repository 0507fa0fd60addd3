namespace Pointwright.Runtime.Input;

/// <summary>Receives the pointer's moves while it is held after going down on its object, wherever it moves.</summary>
public interface IPointerDragHandler
{
    void OnPointerDrag(PointerEvent e);
}
