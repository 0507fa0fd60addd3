using Pointwright.App.Core;
using Pointwright.Runtime.Input;

namespace Pointwright.App.Reference;

/// <summary>
/// The keyboard while the yaku reference is open, on its root: Escape (or y again) closes it; it
/// takes every other key too, as what lies under it waits.
/// </summary>
public sealed class YakuListKeyboard : Behaviour, IKeyboardHandler
{
    // Scene-set: the scene data wires it before the scene loads.
    public UserInputReceiver userInputReceiver { get; set; } = null!;

    public bool OnKeyDown(Key key)
    {
        if (!YakuListManager.Instance.IsOpen)
        {
            return false;
        }

        if (key is Key.Escape or Key.Y)
        {
            userInputReceiver.Receive(GameEnum.TileHandButton.YAKU_LIST_CLOSE, 0);
        }

        return true;
    }

    public void OnKeyUp(Key key)
    {
    }
}
