namespace Pointwright.App.Core;

/// <summary>The guidance message of the current frame.</summary>
public sealed class MessageDisplayTextManager : SceneSingleton<MessageDisplayTextManager>
{
    public string DisplayText { get; set; } = "";
}
