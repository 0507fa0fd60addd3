using Pointwright.App.Core.Texts;
using Pointwright.Rules;
using B = Pointwright.App.Core.GameEnum.ButtonType;

namespace Pointwright.App.Core;

/// <summary>
/// What a key position means in a scene, and the texts of the enumerations. The keypad is one
/// fixed set of keys whose roles change with the scene.
/// </summary>
public static class GameConverter
{
    // Figure key roles per scene, indexed by GameEnum.FigureButton (7 8 9 / 4 5 6 / 1 2 3 / OPTION1 0 OPTION2).
    // The last two keys depend on the state and are decided in ConvertToButtonType.
    private static readonly B[] s_typingFigures =
    [
        B._7, B._8, B._9,
        B._4, B._5, B._6,
        B._1, B._2, B._3,
        B.POINT, B._0, B.NONE,
    ];

    private static readonly B[] s_mentsuFigures =
    [
        B.MINSHUNTSU, B.ANSHUNTSU, B.MINKO_CHUNCHAN,
        B.ANKO_CHUNCHAN, B.MINKO_YAO, B.ANKO_YAO,
        B.MINKAN_CHUNCHAN, B.ANKAN_CHUNCHAN, B.MINKAN_YAO,
        B.ANKAN_YAO, B.NONE, B.NONE,
    ];

    private static readonly B[] s_jantoFigures =
    [
        B.FANPAI, B.RENFONPAI, B.OTHER,
        B.NONE, B.NONE, B.NONE,
        B.NONE, B.NONE, B.NONE,
        B.NONE, B.NONE, B.NONE,
    ];

    private static readonly B[] s_tempaiFigures =
    [
        B.RYANMEN, B.SHANPON, B.KANCHAN,
        B.PENCHAN, B.TANKI, B.NONE,
        B.NONE, B.NONE, B.NONE,
        B.NONE, B.NONE, B.NONE,
    ];

    // Operator key roles per scene, indexed by GameEnum.OperatorButton; OPTION1 is always delete.
    private static readonly B[][] s_operatorsByScene =
    [
        /* INPUT_FAN */              [B.DELETE, B.DIVISION, B.MULTIPLICATION, B.MINUS, B.PLUS],
        /* INPUT_FU */               [B.DELETE, B.DIVISION, B.MULTIPLICATION, B.MINUS, B.PLUS],
        /* SELECT_PARENT_OR_CHILD */ [B.DELETE, B.NONE, B.NONE, B.PARENT, B.CHILD],
        /* SHOW_RESULT */            [B.DELETE, B.NONE, B.NONE, B.NONE, B.NONE],
        /* SELECT_MENTSU */          [B.DELETE, B.NONE, B.NONE, B.NONE, B.NONE],
        /* SELECT_JANTO */           [B.DELETE, B.NONE, B.NONE, B.NONE, B.NONE],
        /* SELECT_TEMPAI */          [B.DELETE, B.NONE, B.NONE, B.NONE, B.NONE],
        /* SELECT_TSUMO_OR_LON */    [B.DELETE, B.NONE, B.NONE, B.TSUMO, B.RON],
        /* FU_CONFIRM */             [B.DELETE, B.NONE, B.NONE, B.NONE, B.OK],
    ];

    // Indexed by GameEnum.SettingButton: the block's own surface, then the link keys 1 to 8.
    private static readonly B[] s_settings =
    [
        B.NONE, B.DEMO, B.HOW_TO_PLAY, B.BUG_REPORT, B.SHARE, B.NONE, B.NONE, B.KESTRUNE_APP, B.VANTOREL_APP,
    ];

    // Indexed by GameEnum.FigureButton; OPTION2 types nothing.
    private static readonly string[] s_figureStrings = ["7", "8", "9", "4", "5", "6", "1", "2", "3", ".", "0", ""];

    // Indexed by GameEnum.Mentsu.
    private static readonly TextKey[] s_mentsuTexts =
    [
        TextKey.MentsuAnshuntsu, TextKey.MentsuMinshuntsu, TextKey.MentsuAnkoChunchan, TextKey.MentsuMinkoChunchan,
        TextKey.MentsuAnkoYao, TextKey.MentsuMinkoYao, TextKey.MentsuAnkanChunchan, TextKey.MentsuMinkanChunchan,
        TextKey.MentsuAnkanYao, TextKey.MentsuMinkanYao,
    ];

    /// <summary>The role of a figure key in a scene. Reads the main display text and the held han.</summary>
    public static B ConvertToButtonType(GameEnum.GameScene gameScene, GameEnum.FigureButton figureButton)
    {
        var pos = (int)figureButton;
        return gameScene switch
        {
            GameEnum.GameScene.INPUT_FAN when figureButton == GameEnum.FigureButton.POS_OPTION2 => B.FAN,
            GameEnum.GameScene.INPUT_FU when figureButton == GameEnum.FigureButton.POS_OPTION2 =>
                MainDisplayTextManager.Instance.DisplayText.Length == 0 ? B.FU_INPUT_CHANGE : B.FU,
            GameEnum.GameScene.INPUT_FAN or GameEnum.GameScene.INPUT_FU => At(s_typingFigures, pos, B.NONE),

            // Seven pairs needs at least 2 han.
            GameEnum.GameScene.SELECT_MENTSU when figureButton == GameEnum.FigureButton.POS_0 =>
                InputFanManager.Instance.InputFan > 1 ? B.CHIHTOITSU : B.NONE,

            // The main text is exactly "20" only before the first set: the way back is open only then.
            GameEnum.GameScene.SELECT_MENTSU when figureButton == GameEnum.FigureButton.POS_OPTION2 =>
                MainDisplayTextManager.Instance.DisplayText == "20" ? B.FU_INPUT_CHANGE : B.NONE,
            GameEnum.GameScene.SELECT_MENTSU => At(s_mentsuFigures, pos, B.NONE),
            GameEnum.GameScene.SELECT_JANTO => At(s_jantoFigures, pos, B.NONE),
            GameEnum.GameScene.SELECT_TEMPAI => At(s_tempaiFigures, pos, B.NONE),
            _ => B.NONE,
        };
    }

    /// <summary>The role of an operator key in a scene.</summary>
    public static B ConvertToButtonType(GameEnum.GameScene gameScene, GameEnum.OperatorButton operatorButton) =>
        At(At(s_operatorsByScene, (int)gameScene, []), (int)operatorButton, B.NONE);

    /// <summary>The role of a key of the settings block.</summary>
    public static B ConvertToButtonType(GameEnum.SettingButton settingButton) => At(s_settings, (int)settingButton, B.NONE);

    /// <summary>The set that a set key stands for; the two enumerations share their order.</summary>
    public static GameEnum.Mentsu ConvertToMentsu(B buttonType) =>
        buttonType is >= B.ANSHUNTSU and <= B.MINKAN_YAO
            ? (GameEnum.Mentsu)(buttonType - B.ANSHUNTSU)
            : throw new ArgumentException("buttonTypeをMentsuに変換できませんでした：" + buttonType);

    /// <summary>The pair that a pair key stands for; the pair keys follow seven pairs in the enumeration.</summary>
    public static GameEnum.JantoType ConvertToJantoType(B buttonType) =>
        buttonType is >= B.FANPAI and <= B.OTHER
            ? (GameEnum.JantoType)(buttonType - B.CHIHTOITSU)
            : throw new ArgumentException("buttonTypeをJantoTypeに変換できませんでした：" + buttonType);

    /// <summary>The wait that a wait key stands for; the wait keys follow the pair keys in the enumeration.</summary>
    public static GameEnum.TenpaiType ConvertToTenpaiType(B buttonType) =>
        buttonType is >= B.RYANMEN and <= B.TANKI
            ? (GameEnum.TenpaiType)(buttonType - B.OTHER)
            : throw new ArgumentException("buttonTypeをTenpaiTypeに変換できませんでした：" + buttonType);

    /// <summary>The character a figure key types.</summary>
    public static string ConvertToString(GameEnum.FigureButton figureButton) => At(s_figureStrings, (int)figureButton, "");

    /// <summary>The operator character an operator key types; the delete key types nothing.</summary>
    public static string ConvertToString(GameEnum.OperatorButton operatorButton) => operatorButton switch
    {
        GameEnum.OperatorButton.POS_OPTION2 => "÷",
        GameEnum.OperatorButton.POS_OPTION3 => "×",
        GameEnum.OperatorButton.POS_OPTION4 => "-",
        GameEnum.OperatorButton.POS_OPTION5 => "+",
        _ => throw new NotImplementedException(),
    };

    /// <summary>The name of a set, in the scene's language.</summary>
    public static string ConvertToString(GameEnum.Mentsu mentsu) =>
        (int)mentsu >= 0 && (int)mentsu < s_mentsuTexts.Length ? GameTexts.Instance.Text(s_mentsuTexts[(int)mentsu]) : "";

    /// <summary>The name of the winner, in the scene's language.</summary>
    public static string ConvertToString(ParentOrChild parentOrChild) => parentOrChild switch
    {
        ParentOrChild.PARENT => GameTexts.Instance.Text(TextKey.Parent),
        ParentOrChild.CHILD => GameTexts.Instance.Text(TextKey.Child),
        _ => "",
    };

    /// <summary>The name of a layer's root object.</summary>
    public static string ConvertToString(GameEnum.GameLayer layer) => layer switch
    {
        GameEnum.GameLayer.UI_CANVASES => "UICanvases",
        GameEnum.GameLayer.EFFECT_CANVASES => "EffectCanvases",
        GameEnum.GameLayer.DIGIT_CANVASES => "DigitCanvases",
        _ => "",
    };

    // A value that no key or set carries lies outside its table and has no role or text.
    private static T At<T>(T[] table, int index, T outside) => index >= 0 && index < table.Length ? table[index] : outside;
}
