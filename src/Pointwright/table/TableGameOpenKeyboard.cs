using Pointwright.App.Core;
using Pointwright.Runtime.Input;

namespace Pointwright.App.Table;

/// <summary>
/// The way to the table screen from the keyboard, on the calculator's own layer: g (for the game)
/// opens it, as the strip's key does, whatever step the calculator is at.
/// </summary>
public sealed class TableGameOpenKeyboard : Behaviour, IKeyboardHandler
{
    // Scene-set: the scene data wires it before the scene loads.
    public UserInputReceiver Receiver { get; set; } = null!;

    public bool OnKeyDown(Key key)
    {
        if (key != Key.G)
        {
            return false;
        }

        Receiver.Receive(GameEnum.CompanionButton.TABLE_GAME);
        return true;
    }

    public void OnKeyUp(Key key)
    {
    }
}
