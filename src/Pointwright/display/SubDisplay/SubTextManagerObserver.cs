using Pointwright.App.Core;

namespace Pointwright.App.Display.SubDisplay;

/// <summary>Every frame the sub text mirrors the holder.</summary>
public sealed class SubTextManagerObserver : Behaviour
{
    public SubDisplayFacade subDisplayFacade { get; set; } = null!;

    protected override void Update() => subDisplayFacade.SetSubDisplayText(SubDisplayTextManager.Instance.DisplayText);
}
