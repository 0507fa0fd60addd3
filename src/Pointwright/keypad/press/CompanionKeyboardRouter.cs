using Pointwright.App.Core;
using Pointwright.Runtime.Input;
using Companion = Pointwright.App.Core.GameEnum.CompanionButton;

namespace Pointwright.App.Keypad.Press;

/// <summary>
/// The table companion's keyboard shortcuts, the keys of the settings strip's lower rows: h and
/// Shift+h one honba more and fewer, r and Shift+r one riichi stick more and fewer, Tab the other
/// winner on the result, t the point table (which, open, takes the keyboard itself), y the yaku
/// reference.
/// </summary>
public sealed class CompanionKeyboardRouter : Behaviour, IKeyboardHandler
{
    // Scene-set: the scene data wires it before the scene loads.
    public UserInputReceiver userInputReceiver { get; set; } = null!;

    public bool OnKeyDown(Key key)
    {
        var fewer = Scene.IsKeyDown(Key.Shift);
        Companion? press = key switch
        {
            Key.H => fewer ? Companion.HONBA_MINUS : Companion.HONBA_PLUS,
            Key.R => fewer ? Companion.RIICHI_MINUS : Companion.RIICHI_PLUS,
            Key.Tab => Companion.OTHER_WINNER,
            Key.T => Companion.POINT_TABLE,
            Key.Y => Companion.YAKU_LIST,
            _ => null,
        };
        if (press is not { } button)
        {
            return false;
        }

        userInputReceiver.Receive(button);
        return true;
    }

    public void OnKeyUp(Key key)
    {
    }
}
