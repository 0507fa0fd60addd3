namespace Pointwright.App.Core;

/// <summary>The sub display text: the evaluated main text, or the wizard's fu.</summary>
public sealed class SubDisplayTextManager : SceneSingleton<SubDisplayTextManager>
{
    public string DisplayText { get; set; } = "";
}
