/*
 * Relays the text MainTextManagerObserver sends each frame to mdDisplayer, which must be set
 * first.
 */
namespace Pointwright.App.Display.MainDisplay;

public sealed class MainDisplayFacade : Behaviour
{
    public MDDisplayer mdDisplayer { get; set; } = null!;

    public void SetMainDisplayText(string displayText) => mdDisplayer.DisplayText(displayText);
}
