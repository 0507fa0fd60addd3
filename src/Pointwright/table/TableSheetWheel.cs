using Pointwright.App.Core;
using Pointwright.Runtime.Input;

namespace Pointwright.App.Table;

/// <summary>The wheel over the score sheet: rolled away from the user it shows the hands above, a hand a notch. Set by the scene data.</summary>
public sealed class TableSheetWheel : Behaviour, IScrollHandler
{
    public UserInputReceiver Receiver { get; set; } = null!;

    public void OnScroll(ScrollEvent e)
    {
        var hands = (int)MathF.Round(e.Delta);
        if (hands != 0)
        {
            Receiver.Receive(TableButton.SheetScroll, -hands);
        }
    }
}
