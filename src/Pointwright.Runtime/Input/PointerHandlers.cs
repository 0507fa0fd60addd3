namespace Pointwright.Runtime.Input;

/// <summary>Receives the pointer going down on its object or a child that takes touches.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent e);
}

/// <summary>Receives the pointer coming up after it went down on its object, wherever it is released.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent e);
}

/// <summary>Receives a click: down and up over the same object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent e);
}
