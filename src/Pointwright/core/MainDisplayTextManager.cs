namespace Pointwright.App.Core;

/// <summary>The main display text: the typed expression, the wizard's fu sum, or the points.</summary>
public sealed class MainDisplayTextManager : SceneSingleton<MainDisplayTextManager>
{
    public string DisplayText { get; set; } = "";
}
