namespace SubDisplay;

/// <summary>Every frame the sub text mirrors the holder.</summary>
public sealed class SubTextManagerObserver : Behaviour
{
    public SubDisplayFacade subDisplayFacade = null!;

    protected override void Update() => subDisplayFacade.SetSubDisplayText(SubDisplayTextManager.Instance.DisplayText);
}
