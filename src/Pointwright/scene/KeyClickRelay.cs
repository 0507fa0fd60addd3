/// <summary>
/// A plain click-to-press component for a key: each click on the key is one key press with its
/// position, and the settings toggle opens or closes the block. It stands in until the keys get
/// their press machines (long press, effects); the references are set by the scene data.
/// </summary>
internal sealed class KeyClickRelay : Behaviour, IPointerClickHandler
{
    public KeyFamily family;
    public int position;
    public UserInputReceiver userInputReceiver = null!;
    public SettingBlockExpander settingBlockExpander = null!;

    public void OnPointerClick(PointerEvent e)
    {
        switch (family)
        {
            case KeyFamily.Figure:
                userInputReceiver.Receive((GameEnum.FigureButton)position);
                break;
            case KeyFamily.Operator:
                userInputReceiver.Receive((GameEnum.OperatorButton)position);
                break;
            default:
                ClickSetting((GameEnum.SettingButton)position);
                break;
        }
    }

    // While the block moves, its keys drop clicks, so no second animation can start.
    private void ClickSetting(GameEnum.SettingButton settingButton)
    {
        var block = SettingBlockStateManager.Instance;
        if (block.IsAnimation())
        {
            return;
        }

        if (settingButton != GameEnum.SettingButton.BACKGROUND)
        {
            userInputReceiver.Receive(settingButton);
        }
        else if (block.settingBlockState == GameEnum.SettingBlockState.DEFAULT)
        {
            settingBlockExpander.Expand();
        }
        else
        {
            settingBlockExpander.Shrink();
        }
    }
}
