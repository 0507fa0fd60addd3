/// <summary>Whether the winner is the dealer or a non-dealer.</summary>
public sealed class InputParentChildManager : SceneSingleton<InputParentChildManager>
{
    public GameEnum.ParentOrChild ParentOrChild = GameEnum.ParentOrChild.PARENT;
}
