using Pointwright.Rules;

namespace Pointwright.App.Core;

/// <summary>Whether the point table is open over the calculator, and whose points it shows.</summary>
public sealed class PointTableManager : SceneSingleton<PointTableManager>
{
    public bool IsOpen { get; set; }

    /// <summary>The winner whose amounts the table lists; switched in the table without touching the hand.</summary>
    public ParentOrChild ParentOrChild { get; set; } = ParentOrChild.CHILD;
}
