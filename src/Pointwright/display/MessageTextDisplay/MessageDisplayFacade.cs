/*
 * Hands each frame's message from MessageTextManagerObserver to mesDDisplayer, which writes it to
 * its label.
 */
namespace Pointwright.App.Display.MessageTextDisplay;

public sealed class MessageDisplayFacade : Behaviour
{
    public MesDDisplayer mesDDisplayer { get; set; } = null!;

    public void SetMessageDisplayText(string displayText) => mesDDisplayer.DisplayText(displayText);
}
