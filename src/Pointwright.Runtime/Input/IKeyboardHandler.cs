namespace Pointwright.Runtime.Input;

/// <summary>
/// Takes keys while its object is on screen. The view drawn on top has the keyboard focus: a key
/// going down is offered to its handlers first, then down the drawing order, until one takes it;
/// the handler that took a key hears its release, wherever the focus is by then.
/// </summary>
public interface IKeyboardHandler
{
    /// <summary>A key went down; true when this handler takes it, so that no handler under it hears of it.</summary>
    bool OnKeyDown(Key key);

    /// <summary>A key this handler took came up.</summary>
    void OnKeyUp(Key key);
}
