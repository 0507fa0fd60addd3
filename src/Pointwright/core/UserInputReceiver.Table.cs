using Pointwright.App.Table;

namespace Pointwright.App.Core;

/// <summary>The table screen's keys, which play the four-player game; none of them touches the hand being entered.</summary>
public sealed partial class UserInputReceiver
{
    /// <summary>One press of a key of the table screen; <paramref name="index"/> says which player, choice or step.</summary>
    public void Receive(TableButton button, int index) =>
        TableGamePress.Press(TableGameManager.Instance, button, index, Scene.Services.GameRecordFile);
}
