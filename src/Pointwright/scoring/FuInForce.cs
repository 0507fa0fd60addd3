/// <summary>
/// The fu that the points and the result texts are computed from: the typed fu, or the wizard's,
/// which is 25 for seven pairs (its sum is never counted) and otherwise its sum rounded up.
/// </summary>
public static class FuInForce
{
    public static int Current()
    {
        if (FuInputTypeManager.Instance.fuInputType == GameEnum.FuInputType.INPUT_FU)
        {
            return InputFuManager.Instance.InputFu;
        }

        var wizard = SelectFuManager.Instance;
        return wizard.isChihtoitsu ? 25 : wizard.FuFloor;
    }
}
