namespace Pointwright.Runtime;

/// <summary>Receives every key that goes down or comes up while its component is active.</summary>
public interface IKeyboardHandler
{
    void OnKeyDown(Key key);

    void OnKeyUp(Key key);
}
