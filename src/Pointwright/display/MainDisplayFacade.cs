/*
 * Hands the text MainTextManagerObserver sends each frame to MDDisplayer, unchanged.
 */
namespace MainDisplay;

public sealed class MainDisplayFacade : Behaviour
{
    public MDDisplayer mdDisplayer = null!;

    public void SetMainDisplayText(string displayText) => mdDisplayer.DisplayText(displayText);
}
