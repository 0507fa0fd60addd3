using Pointwright.Rules;

namespace Pointwright.App.Core;

/// <summary>Whether the winner is the dealer or a non-dealer.</summary>
public sealed class InputParentChildManager : SceneSingleton<InputParentChildManager>
{
    public ParentOrChild ParentOrChild { get; set; } = ParentOrChild.PARENT;
}
