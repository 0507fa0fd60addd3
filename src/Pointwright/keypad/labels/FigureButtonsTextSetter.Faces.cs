using GameScene = GameEnum.GameScene;
using Pos = GameEnum.FigureButton;

namespace FigureButton;

public sealed partial class FigureButtonsTextSetter
{
    // Main texts while han or fu is typed, by position; Option2 (the confirm key) is decided by the state.
    private static readonly string[] s_typingFaces = ["7", "8", "9", "4", "5", "6", "1", "2", "3", ".", "0", ""];

    // The wizard's faces: set name, fu hint and picture, by position; the roles are GameConverter's.
    private static readonly (Pos Key, TextKey Name, int Fu, Func<GameImages, Sprite?> Picture)[] s_mentsuFaces =
    [
        (Pos.POS_7, TextKey.MentsuMinshuntsu, 0, static g => g.Minshuntsu),
        (Pos.POS_8, TextKey.MentsuAnshuntsu, 0, static g => g.Anshuntsu),
        (Pos.POS_9, TextKey.MentsuMinkoChunchan, 2, static g => g.Minko_Chunchan),
        (Pos.POS_4, TextKey.MentsuAnkoChunchan, 4, static g => g.Anko_Chunchan),
        (Pos.POS_5, TextKey.MentsuMinkoYao, 4, static g => g.Minko_Yao),
        (Pos.POS_6, TextKey.MentsuAnkoYao, 8, static g => g.Anko_Yao),
        (Pos.POS_1, TextKey.MentsuMinkanChunchan, 8, static g => g.Minkan_Chunchan),
        (Pos.POS_2, TextKey.MentsuAnkanChunchan, 16, static g => g.Ankan_Chunchan),
        (Pos.POS_3, TextKey.MentsuMinkanYao, 16, static g => g.Minkan_Yao),
        (Pos.POS_OPTION1, TextKey.MentsuAnkanYao, 32, static g => g.Ankan_Yao),
    ];

    private static readonly (Pos Key, TextKey Name, int Fu, Func<GameImages, Sprite?> Picture)[] s_jantoFaces =
    [
        (Pos.POS_7, TextKey.KeyFanpai, 2, static g => g.Fanpai),
        (Pos.POS_8, TextKey.KeyRenfonpai, 4, static g => g.Renfonpai),
        (Pos.POS_9, TextKey.KeyOtherJanto, 0, static g => g.OtherJanto),
    ];

    private static readonly (Pos Key, TextKey Name, int Fu, Func<GameImages, Sprite?> Picture)[] s_tempaiFaces =
    [
        (Pos.POS_7, TextKey.KeyRyanmen, 0, static g => g.Ryanmen),
        (Pos.POS_8, TextKey.KeyShanpon, 0, static g => g.Shanpon),
        (Pos.POS_9, TextKey.KeyKanchan, 2, static g => g.Kanchan),
        (Pos.POS_4, TextKey.KeyPenchan, 2, static g => g.Penchan),
        (Pos.POS_5, TextKey.KeyTanki, 2, static g => g.Tanki),
    ];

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
            case GameScene.INPUT_FAN:
                SetTypingFaces();
                _mainTexts[(int)Pos.POS_OPTION2].Text = GameTexts.Instance.Text(TextKey.KeyFan);
                break;
            case GameScene.INPUT_FU:
                SetTypingFaces();
                SetFuKey();
                break;
            case GameScene.SELECT_MENTSU:
                SetWizardFaces(s_mentsuFaces);
                SetMentsuExtras();
                break;
            case GameScene.SELECT_JANTO:
                SetWizardFaces(s_jantoFaces);
                break;
            case GameScene.SELECT_TEMPAI:
                SetWizardFaces(s_tempaiFaces);
                break;
        }
    }

    private void SetTypingFaces()
    {
        for (var i = 0; i < s_typingFaces.Length; i++)
        {
            _mainTexts[i].Text = s_typingFaces[i];
        }
    }

    // Before anything is typed the key switches to the wizard; after, it confirms the fu.
    private void SetFuKey()
    {
        if (MainDisplayTextManager.Instance.DisplayText.Length == 0)
        {
            fuInputChangeImage.SetActive(true);
            _sub1Texts[(int)Pos.POS_OPTION2].Text = GameTexts.Instance.Text(TextKey.KeyFuToWizard);
        }
        else
        {
            _mainTexts[(int)Pos.POS_OPTION2].Text = GameTexts.Instance.Text(TextKey.KeyFu);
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

    private void SetWizardFaces((Pos Key, TextKey Name, int Fu, Func<GameImages, Sprite?> Picture)[] faces)
    {
        var images = GameImages.Instance;
        var texts = GameTexts.Instance;
        foreach (var (key, name, fu, picture) in faces)
        {
            var i = (int)key;
            _sub1Texts[i].Text = texts.Text(name);
            _sub2Texts[i].Text = texts.Count(TextKey.FuCount, fu);
            SetImageData(_subImages[i], picture(images));
        }
    }
}
