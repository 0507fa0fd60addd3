namespace Pointwright.Runtime.Input;

/// <summary>Receives the mouse wheel turned over its object or a child that takes touches.</summary>
public interface IScrollHandler
{
    void OnScroll(ScrollEvent e);
}
