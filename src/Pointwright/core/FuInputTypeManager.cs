namespace Pointwright.App.Core;

/// <summary>Whether fu is typed or built by the wizard; survives the delete-all reset.</summary>
public sealed class FuInputTypeManager : SceneSingleton<FuInputTypeManager>
{
    public GameEnum.FuInputType fuInputType { get; set; } = GameEnum.FuInputType.INPUT_FU;
}
