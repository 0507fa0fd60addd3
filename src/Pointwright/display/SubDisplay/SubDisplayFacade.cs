using Pointwright.App.Core;

namespace Pointwright.App.Display.SubDisplay;

public sealed class SubDisplayFacade : Behaviour
{
    public SDDisplayer sdDisplayer { get; set; } = null!;

    /// <summary>Shows the holder's text as it stands at the call; the argument is not used.</summary>
    public void SetSubDisplayText(string displayText) => sdDisplayer.DisplayText(SubDisplayTextManager.Instance.DisplayText);
}
