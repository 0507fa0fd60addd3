/// <summary>Whether fu is typed or built by the wizard; survives the delete-all reset.</summary>
public sealed class FuInputTypeManager : SceneSingleton<FuInputTypeManager>
{
    public GameEnum.FuInputType fuInputType = GameEnum.FuInputType.INPUT_FU;
}
