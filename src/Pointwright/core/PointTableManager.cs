/// <summary>Whether the point table is open over the calculator, and whose points it shows.</summary>
public sealed class PointTableManager : SceneSingleton<PointTableManager>
{
    public bool IsOpen;

    /// <summary>The winner whose amounts the table lists; switched in the table without touching the hand.</summary>
    public GameEnum.ParentOrChild ParentOrChild = GameEnum.ParentOrChild.CHILD;
}
