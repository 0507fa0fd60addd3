using Pointwright.App.Core;

namespace Pointwright.App.Display.MessageTextDisplay;

/// <summary>Every frame the message line mirrors the holder.</summary>
public sealed class MessageTextManagerObserver : Behaviour
{
    public MessageDisplayFacade messageDisplayFacade { get; set; } = null!;

    protected override void Update() => messageDisplayFacade.SetMessageDisplayText(MessageDisplayTextManager.Instance.DisplayText);
}
