using Pointwright.App.Core;
using Pointwright.Rules;
using Pointwright.Runtime.Input;

namespace Pointwright.App.Display.PointTable;

/// <summary>A key of the point table's title bar: a click is one press for the receiver. Set by the scene data.</summary>
public sealed class PointTableButton : Behaviour, IPointerClickHandler
{
    public GameEnum.CompanionButton companionButton { get; set; }

    public UserInputReceiver userInputReceiver { get; set; } = null!;

    /// <summary>A tab: the winner it shows; a click on the tab already shown does nothing.</summary>
    public ParentOrChild? tabOf { get; set; }

    public void OnPointerClick(PointerEvent e)
    {
        if (tabOf is { } winner && PointTableManager.Instance.ParentOrChild == winner)
        {
            return;
        }

        userInputReceiver.Receive(companionButton);
    }
}
