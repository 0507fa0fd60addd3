/*
 * Relays the message MessageTextManagerObserver sends each frame to MesDDisplayer, which sets the
 * label.
 */
namespace MessageTextDisplay;

public sealed class MessageDisplayFacade : Behaviour
{
    public MesDDisplayer mesDDisplayer = null!;

    public void SetMessageDisplayText(string displayText) => mesDDisplayer.DisplayText(displayText);
}
