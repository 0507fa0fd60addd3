using Companion = GameEnum.CompanionButton;

/// <summary>
/// The table companion's keyboard shortcuts: h and Shift+h one honba more and fewer, r and Shift+r
/// one riichi stick more and fewer, Tab the other winner on the result, t the point table. While
/// the point table is open it takes the keyboard: t or Escape close it, Tab shows the other
/// winner's amounts, and the rest waits until it is closed.
/// </summary>
public sealed class CompanionKeyboardRouter : Behaviour, IKeyboardHandler
{
    // Scene-set: the scene data wires it before the scene loads.
    public UserInputReceiver userInputReceiver = null!;

    public void OnKeyDown(Key key)
    {
        var fewer = Scene.IsKeyDown(Key.Shift);
        Companion? press = PointTableManager.Instance.IsOpen
            ? key switch
            {
                Key.T or Key.Escape => Companion.POINT_TABLE_CLOSE,
                Key.Tab => Companion.POINT_TABLE_WINNER,
                _ => null,
            }
            : key switch
            {
                Key.H => fewer ? Companion.HONBA_MINUS : Companion.HONBA_PLUS,
                Key.R => fewer ? Companion.RIICHI_MINUS : Companion.RIICHI_PLUS,
                Key.Tab => Companion.OTHER_WINNER,
                Key.T => Companion.POINT_TABLE,
                _ => null,
            };
        if (press is { } button)
        {
            userInputReceiver.Receive(button);
        }
    }

    public void OnKeyUp(Key key)
    {
    }
}
