using Pointwright.App.Core;
using Pointwright.Rules;
using Pointwright.Runtime.Input;
using Companion = Pointwright.App.Core.GameEnum.CompanionButton;

namespace Pointwright.App.Keypad.Press;

/// <summary>
/// The keyboard while the point table is open, on its root, after its scroller (which takes the
/// arrow and page keys): t or Escape close it, Tab shows the other winner's amounts, the letters
/// of the dealer choice pick a tab, and every other key waits, as the calculator under it does.
/// </summary>
public sealed class PointTableKeyboard : Behaviour, IKeyboardHandler
{
    // Scene-set: the scene data wires it before the scene loads.
    public UserInputReceiver userInputReceiver { get; set; } = null!;

    public bool OnKeyDown(Key key)
    {
        var table = PointTableManager.Instance;
        if (!table.IsOpen)
        {
            return false;
        }

        var shown = table.ParentOrChild;
        Companion? press = key switch
        {
            Key.T or Key.Escape => Companion.POINT_TABLE_CLOSE,
            Key.Tab => Companion.POINT_TABLE_WINNER,
            Key.D or Key.O when shown != ParentOrChild.PARENT => Companion.POINT_TABLE_WINNER,
            Key.N or Key.K when shown != ParentOrChild.CHILD => Companion.POINT_TABLE_WINNER,
            _ => null,
        };
        if (press is { } button)
        {
            userInputReceiver.Receive(button);
        }

        return true;
    }

    public void OnKeyUp(Key key)
    {
    }
}
