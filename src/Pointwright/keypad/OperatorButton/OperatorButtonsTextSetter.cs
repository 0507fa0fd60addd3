using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.App.Scoring;
using B = Pointwright.App.Core.GameEnum.ButtonType;
using GameScene = Pointwright.App.Core.GameEnum.GameScene;

namespace Pointwright.App.Keypad.OperatorButton;

/// <summary>
/// The faces of the five operator keys (positions Option1 to Option5); only keys 4 and 5 have sub
/// labels. The labels are set by the scene data before the scene loads.
/// </summary>
public sealed class OperatorButtonsTextSetter : Behaviour
{
    public Label operator1ButtonText { get; set; } = null!;
    public Label operator2ButtonText { get; set; } = null!;
    public Label operator3ButtonText { get; set; } = null!;
    public Label operator4ButtonText { get; set; } = null!;
    public Label operator4ButtonSub1Text { get; set; } = null!;
    public Label operator4ButtonSub2Text { get; set; } = null!;
    public Label operator5ButtonText { get; set; } = null!;
    public Label operator5ButtonSub1Text { get; set; } = null!;
    public Label operator5ButtonSub2Text { get; set; } = null!;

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
        operator1ButtonText.Text = MainLabel(currentScene, GameEnum.OperatorButton.POS_OPTION1);
        operator2ButtonText.Text = MainLabel(currentScene, GameEnum.OperatorButton.POS_OPTION2);
        operator3ButtonText.Text = MainLabel(currentScene, GameEnum.OperatorButton.POS_OPTION3);
        operator4ButtonText.Text = MainLabel(currentScene, GameEnum.OperatorButton.POS_OPTION4);
        operator5ButtonText.Text = MainLabel(currentScene, GameEnum.OperatorButton.POS_OPTION5);

        // Tsumo and ron carry their names under the main label with the fu they add, which follows
        // the wizard's current choices.
        var texts = GameTexts.Instance;
        var wizard = SelectFuManager.Instance;
        if (GameConverter.ConvertToButtonType(currentScene, GameEnum.OperatorButton.POS_OPTION4) == B.TSUMO)
        {
            operator4ButtonSub1Text.Text = texts.Text(TextKey.KeyTsumo);
            operator4ButtonSub2Text.Text = texts.Count(TextKey.FuCount, MahjongFuConverter.ConvertToTsumoFu(wizard.IsPinfuIfTsumo()));
        }

        if (GameConverter.ConvertToButtonType(currentScene, GameEnum.OperatorButton.POS_OPTION5) == B.RON)
        {
            operator5ButtonSub1Text.Text = texts.Text(TextKey.KeyRon);
            operator5ButtonSub2Text.Text = texts.Count(TextKey.FuCount, MahjongFuConverter.ConvertToRonFu(wizard.IsMenzenIfRon()));
        }
    }

    // A key's main label names its role: the operator it types, the confirmation, the winner or the
    // delete key; tsumo and ron are named under it instead, and a key without a role is blank.
    private static string MainLabel(GameScene scene, GameEnum.OperatorButton key)
    {
        var texts = GameTexts.Instance;
        return GameConverter.ConvertToButtonType(scene, key) switch
        {
            B.DELETE => texts.Text(TextKey.KeyDelete),
            B.DIVISION or B.MULTIPLICATION or B.MINUS or B.PLUS => GameConverter.ConvertToString(key),
            B.PARENT => texts.Text(TextKey.KeyParent),
            B.CHILD => texts.Text(TextKey.KeyChild),
            B.OK => texts.Text(TextKey.KeyOk),
            _ => "",
        };
    }
}
