using Pointwright.App.Core;

namespace Pointwright.App.Display.MainDisplay;

/// <summary>Every frame the main text mirrors the holder.</summary>
public sealed class MainTextManagerObserver : Behaviour
{
    public MainDisplayFacade mainDisplayFacade { get; set; } = null!;

    protected override void Update() => mainDisplayFacade.SetMainDisplayText(MainDisplayTextManager.Instance.DisplayText);
}
