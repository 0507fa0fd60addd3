using GameScene = GameEnum.GameScene;

namespace OperatorButton;

/// <summary>
/// The faces of the five operator keys (positions Option1 to Option5); only keys 4 and 5 have sub
/// labels. The labels are set by the scene data before the scene loads.
/// </summary>
public sealed class OperatorButtonsTextSetter : Behaviour
{
    public Label operator1ButtonText = null!;
    public Label operator2ButtonText = null!;
    public Label operator3ButtonText = null!;
    public Label operator4ButtonText = null!;
    public Label operator4ButtonSub1Text = null!;
    public Label operator4ButtonSub2Text = null!;
    public Label operator5ButtonText = null!;
    public Label operator5ButtonSub1Text = null!;
    public Label operator5ButtonSub2Text = null!;

    private Label[]? _all;

    /// <summary>Blanks the keys, then writes the faces of <paramref name="currentScene"/>.</summary>
    public void SetButtonsText(GameScene currentScene)
    {
        _all ??=
        [
            operator1ButtonText, operator2ButtonText, operator3ButtonText, operator4ButtonText, operator4ButtonSub1Text,
            operator4ButtonSub2Text, operator5ButtonText, operator5ButtonSub1Text, operator5ButtonSub2Text,
        ];
        foreach (var label in _all)
        {
            label.Text = "";
        }

        operator5ButtonText.FontSize = CurrentScreenUISizeManager.Instance.OperatorButtonFontSize_Big;
        var texts = GameTexts.Instance;
        var (key2, key3, key4, key5) = currentScene switch
        {
            GameScene.INPUT_FAN or GameScene.INPUT_FU => ("÷", "×", "-", "+"),
            GameScene.SELECT_PARENT_OR_CHILD => ("", "", texts.Text(TextKey.KeyParent), texts.Text(TextKey.KeyChild)),
            GameScene.FU_CONFIRM => ("", "", "", texts.Text(TextKey.KeyOk)),
            _ => ("", "", "", ""),
        };
        operator1ButtonText.Text = texts.Text(TextKey.KeyDelete);
        operator2ButtonText.Text = key2;
        operator3ButtonText.Text = key3;
        operator4ButtonText.Text = key4;
        operator5ButtonText.Text = key5;
        if (currentScene == GameScene.SELECT_TSUMO_OR_LON)
        {
            // The fu hints follow the wizard's current choices.
            var wizard = SelectFuManager.Instance;
            operator4ButtonSub1Text.Text = texts.Text(TextKey.KeyTsumo);
            operator4ButtonSub2Text.Text = texts.Count(TextKey.FuCount, wizard.IsPinfuIfTsumo() ? 0 : 2);
            operator5ButtonSub1Text.Text = texts.Text(TextKey.KeyRon);
            operator5ButtonSub2Text.Text = texts.Count(TextKey.FuCount, wizard.IsMenzenIfRon() ? 10 : 0);
        }
    }
}
