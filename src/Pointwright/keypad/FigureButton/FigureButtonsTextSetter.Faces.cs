using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.App.Scoring;
using Pointwright.App.Tiles;
using B = Pointwright.App.Core.GameEnum.ButtonType;
using GameScene = Pointwright.App.Core.GameEnum.GameScene;
using Pos = Pointwright.App.Core.GameEnum.FigureButton;

namespace Pointwright.App.Keypad.FigureButton;

public sealed partial class FigureButtonsTextSetter
{
    private static readonly Pos[] s_positions = Enum.GetValues<Pos>();

    /// <summary>Blanks every figure key: texts empty, pictures off, the fu-input-change picture hidden.</summary>
    public void InitButtons()
    {
        for (var i = 0; i < _mainTexts.Length; i++)
        {
            _mainTexts[i].Text = "";
            _sub1Texts[i].Text = "";
            _sub2Texts[i].Text = "";
            _subImages[i].Enabled = false;
        }

        fuInputChangeImage.SetActive(false);
    }

    /// <summary>Shows a picture at its own size (drawn for a key 320 pixels high; the layout scales it).</summary>
    public void SetImageData(Picture image, Sprite? sprite)
    {
        image.Enabled = true;
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    /// <summary>Blanks the keys, then writes the faces of <paramref name="currentScene"/>.</summary>
    public void SetButtonsTextImage(GameScene currentScene)
    {
        InitButtons();
        switch (currentScene)
        {
            case GameScene.INPUT_FAN or GameScene.INPUT_FU:
                SetTypingFaces(currentScene);
                break;
            case GameScene.SELECT_MENTSU:
                SetWizardFaces(currentScene);
                SetMentsuExtras();
                break;
            case GameScene.SELECT_JANTO or GameScene.SELECT_TEMPAI:
                SetWizardFaces(currentScene);
                break;
        }
    }

    // Each key shows what it types; the lower-right key, which confirms the step, its name. Before
    // anything is typed the fu key switches to the wizard and shows that instead.
    private void SetTypingFaces(GameScene scene)
    {
        var texts = GameTexts.Instance;
        foreach (var pos in s_positions)
        {
            var label = _mainTexts[(int)pos];
            switch (GameConverter.ConvertToButtonType(scene, pos))
            {
                case B.FAN:
                    label.Text = texts.Text(TextKey.KeyFan);
                    break;
                case B.FU:
                    label.Text = texts.Text(TextKey.KeyFu);
                    break;
                case B.FU_INPUT_CHANGE:
                    // The key says which way it switches: from typing the fu to building it.
                    fuInputChangeImage.SetActive(true);
                    _sub1Texts[(int)pos].Text = texts.Text(TextKey.KeyFuToWizard);
                    break;
                case B.NONE:
                    break;
                default:
                    label.Text = GameConverter.ConvertToString(pos);
                    break;
            }
        }
    }

    // Seven pairs needs 2 han and no set chosen; the way back to typed fu is open until the first set.
    private void SetMentsuExtras()
    {
        var noSetYet = SelectFuManager.Instance.MentsuList.Count == 0;
        if (noSetYet && InputFanManager.Instance.InputFan >= 2)
        {
            _sub1Texts[(int)Pos.POS_0].Text = GameTexts.Instance.Text(TextKey.KeyChihtoitsu);
        }

        fuInputChangeImage.SetActive(noSetYet);
        if (noSetYet)
        {
            _sub1Texts[(int)Pos.POS_OPTION2].Text = GameTexts.Instance.Text(TextKey.KeyFuToTyping);
        }
    }

    // A key of the wizard names the set, pair or wait its role stands for, with the fu that choice
    // adds to the sum and its picture.
    private void SetWizardFaces(GameScene scene)
    {
        var images = GameImages.Instance;
        var texts = GameTexts.Instance;
        foreach (var pos in s_positions)
        {
            var role = GameConverter.ConvertToButtonType(scene, pos);
            if (!IsChoice(role))
            {
                continue;
            }

            var i = (int)pos;
            _sub1Texts[i].Text = ChoiceName(role);
            _sub2Texts[i].Text = texts.Count(TextKey.FuCount, ChoiceFu(role));
            SetImageData(_subImages[i], ChoicePicture(images, role));
        }
    }

    /// <summary>Whether a role chooses a set, a pair or a wait (seven pairs has a face of its own).</summary>
    internal static bool IsChoice(B role) => role is (>= B.ANSHUNTSU and <= B.MINKAN_YAO) or (>= B.FANPAI and <= B.TANKI);

    /// <summary>The name of what the role chooses: a set as the message line names it, a pair or a wait.</summary>
    internal static string ChoiceName(B role) => role <= B.MINKAN_YAO
        ? GameConverter.ConvertToString(GameConverter.ConvertToMentsu(role))
        : GameTexts.Instance.Text(role switch
        {
            B.FANPAI => TextKey.KeyFanpai,
            B.RENFONPAI => TextKey.KeyRenfonpai,
            B.OTHER => TextKey.KeyOtherJanto,
            B.RYANMEN => TextKey.KeyRyanmen,
            B.SHANPON => TextKey.KeyShanpon,
            B.KANCHAN => TextKey.KeyKanchan,
            B.PENCHAN => TextKey.KeyPenchan,
            _ => TextKey.KeyTanki,
        });

    /// <summary>The fu the choice adds to the wizard's sum.</summary>
    internal static int ChoiceFu(B role) => role switch
    {
        <= B.MINKAN_YAO => MahjongFuConverter.ConvertToFu(GameConverter.ConvertToMentsu(role)),
        <= B.OTHER => MahjongFuConverter.ConvertToFu(GameConverter.ConvertToJantoType(role), HandRulesManager.Instance.Rules),
        _ => MahjongFuConverter.ConvertToFu(GameConverter.ConvertToTenpaiType(role)),
    };

    private static Sprite? ChoicePicture(GameImages g, B role) => role switch
    {
        B.ANSHUNTSU => g.Anshuntsu,
        B.MINSHUNTSU => g.Minshuntsu,
        B.ANKO_CHUNCHAN => g.Anko_Chunchan,
        B.MINKO_CHUNCHAN => g.Minko_Chunchan,
        B.ANKO_YAO => g.Anko_Yao,
        B.MINKO_YAO => g.Minko_Yao,
        B.ANKAN_CHUNCHAN => g.Ankan_Chunchan,
        B.MINKAN_CHUNCHAN => g.Minkan_Chunchan,
        B.ANKAN_YAO => g.Ankan_Yao,
        B.MINKAN_YAO => g.Minkan_Yao,
        B.FANPAI => g.Fanpai,
        B.RENFONPAI => g.Renfonpai,
        B.OTHER => g.OtherJanto,
        B.RYANMEN => g.Ryanmen,
        B.SHANPON => g.Shanpon,
        B.KANCHAN => g.Kanchan,
        B.PENCHAN => g.Penchan,
        _ => g.Tanki,
    };
}
