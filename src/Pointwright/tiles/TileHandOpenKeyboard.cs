using Pointwright.App.Core;
using Pointwright.Runtime.Input;

namespace Pointwright.App.Tiles;

/// <summary>
/// The way to the tile screen from the keyboard, on the calculator's own layer: p (for 牌, pai,
/// a tile) opens it, as the strip's key does, whatever step the calculator is at.
/// </summary>
public sealed class TileHandOpenKeyboard : Behaviour, IKeyboardHandler
{
    // Scene-set: the scene data wires it before the scene loads.
    public UserInputReceiver userInputReceiver { get; set; } = null!;

    public bool OnKeyDown(Key key)
    {
        if (key != Key.P)
        {
            return false;
        }

        userInputReceiver.Receive(GameEnum.CompanionButton.TILE_HAND);
        return true;
    }

    public void OnKeyUp(Key key)
    {
    }
}
