using Pointwright.App.Core;
using Pointwright.Runtime.Input;

namespace Pointwright.App.Tiles;

/// <summary>A key or tile of the tile screen, its rules or the hand's result: a click is one press for the receiver. Set by the scene data.</summary>
public sealed class TileHandButtonEvent : Behaviour, IPointerClickHandler
{
    public GameEnum.TileHandButton button { get; set; }

    /// <summary>The palette's tile, the place in the hand, the entry, the line or the rule's choice the key stands for.</summary>
    public int index { get; set; }

    public UserInputReceiver userInputReceiver { get; set; } = null!;

    public void OnPointerClick(PointerEvent e) => userInputReceiver.Receive(button, index);
}
