using Pointwright.App.Core;
using Pointwright.Runtime.Input;

namespace Pointwright.App.Table;

/// <summary>A key or a player's box of the table screen, its sheet or its rules: a click is one press for the receiver. Set by the scene data.</summary>
public sealed class TableGameButtonEvent : Behaviour, IPointerClickHandler
{
    public TableButton Button { get; set; }

    /// <summary>The player, the rule's choice or the scroll step the key stands for.</summary>
    public int Index { get; set; }

    public UserInputReceiver Receiver { get; set; } = null!;

    public void OnPointerClick(PointerEvent e) => Receiver.Receive(Button, Index);
}
