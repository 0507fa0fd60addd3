using Pointwright.App.Core.Texts;

namespace Pointwright.App.Core;

/// <summary>
/// The texts of the scene in its language: the messages of the message line as fields, and every
/// other text through <see cref="Text"/>. All of them come from <see cref="GameTextTable"/>; the
/// texts are Japanese until the scene chooses its language.
/// </summary>
public sealed class GameTexts : SceneSingleton<GameTexts>
{
    public string FAN_IS_RIGHT_TO_FU { get; set; } = "";
    public string FAN_IS_RIGHT_TO_SELECT_PARENT_OR_CHILD { get; set; } = "";
    public string TOO_LONG { get; set; } = "";
    public string FAN_ZERO { get; set; } = "";
    public string FAN_MINUS { get; set; } = "";
    public string DOUBTFUL { get; set; } = "";
    public string FAN_TOO_BIG { get; set; } = "";
    public string FU_IS_RIGHT { get; set; } = "";
    public string FU_ZERO { get; set; } = "";
    public string FU_MINUS { get; set; } = "";
    public string FU_TOO_BIG { get; set; } = "";
    public string DECIMAL { get; set; } = "";
    public string INPUT_FAN { get; set; } = "";
    public string INPUT_FU { get; set; } = "";
    public string NO_MESSAGE { get; set; } = "";
    public string INPUT_PARENT_OR_CHILD { get; set; } = "";
    public string CM_AGAIN { get; set; } = "";
    public string FAN_FU_COMBINATION_WRONG { get; set; } = "";
    public string SELECT_MENTSU_LEFT4 { get; set; } = "";
    public string SELECT_JANTO { get; set; } = "";
    public string SELECT_TEMPAI { get; set; } = "";
    public string TSUMO_OR_RON { get; set; } = "";
    public string TSUMO_PINFU { get; set; } = "";
    public string CONFIRM_FU { get; set; } = "";
    public string KUIPIN_RON { get; set; } = "";
    public string KIRIAGE_MANGAN { get; set; } = "";

    /// <summary>The kiriage notice of a hand scored from its tiles when the rules pay it as a mangan.</summary>
    public string KIRIAGE_APPLIED { get; set; } = "";

    /// <summary>The wizard's rule for the set a ron completes, beside the set step and the tsumo-or-ron step (drawn on two lines).</summary>
    public string RON_MENTSU_IS_MIN { get; set; } = "";

    // A count drawn in every frame (the fu on the wizard's keys, the han on the sub display) is
    // built once, not once a frame; a bound keeps absurd typed values from piling up.
    private const int MostCounts = 256;
    private readonly Dictionary<(TextKey Key, int Value), string> _counts = [];

    public GameTexts() => Use(GameLanguage.Japanese);

    public GameLanguage Language { get; private set; }

    /// <summary>A name the rules give in both languages (a yaku, a limit, a set), in the scene's language.</summary>
    public string Of((string En, string Ja) name) => Language == GameLanguage.English ? name.En : name.Ja;

    /// <summary>A text in the scene's language.</summary>
    public string Text(TextKey key) => GameTextTable.Get(Language, key);

    /// <summary>A text that takes numbers, in the scene's language, filled with them in plain decimal.</summary>
    public string Format(TextKey key, params ReadOnlySpan<object?> values) => GameTextTable.Format(Language, key, values);

    /// <summary>A text that takes one number (3翻, 16符), in the scene's language.</summary>
    public string Count(TextKey key, int value)
    {
        if (!_counts.TryGetValue((key, value), out var text))
        {
            if (_counts.Count >= MostCounts)
            {
                _counts.Clear();
            }

            text = Format(key, value);
            _counts[(key, value)] = text;
        }

        return text;
    }

    /// <summary>Puts every text into <paramref name="language"/>.</summary>
    public void Use(GameLanguage language)
    {
        Language = language;
        _counts.Clear();
        FAN_IS_RIGHT_TO_FU = Text(TextKey.FanIsRightToFu);
        FAN_IS_RIGHT_TO_SELECT_PARENT_OR_CHILD = Text(TextKey.FanIsRightToSelectParentOrChild);
        TOO_LONG = Text(TextKey.TooLong);
        FAN_ZERO = Text(TextKey.FanZero);
        FAN_MINUS = Text(TextKey.FanMinus);
        DOUBTFUL = Text(TextKey.Doubtful);
        FAN_TOO_BIG = Text(TextKey.FanTooBig);
        FU_IS_RIGHT = Text(TextKey.FuIsRight);
        FU_ZERO = Text(TextKey.FuZero);
        FU_MINUS = Text(TextKey.FuMinus);
        FU_TOO_BIG = Text(TextKey.FuTooBig);
        DECIMAL = Text(TextKey.Decimal);
        INPUT_FAN = Text(TextKey.InputFan);
        INPUT_FU = Text(TextKey.InputFu);
        NO_MESSAGE = Text(TextKey.NoMessage);
        INPUT_PARENT_OR_CHILD = Text(TextKey.InputParentOrChild);
        CM_AGAIN = Text(TextKey.CmAgain);
        FAN_FU_COMBINATION_WRONG = Text(TextKey.FanFuCombinationWrong);
        SELECT_MENTSU_LEFT4 = Text(TextKey.SelectMentsuLeft4);
        SELECT_JANTO = Text(TextKey.SelectJanto);
        SELECT_TEMPAI = Text(TextKey.SelectTempai);
        TSUMO_OR_RON = Text(TextKey.TsumoOrRon);
        TSUMO_PINFU = Text(TextKey.TsumoPinfu);
        CONFIRM_FU = Text(TextKey.ConfirmFu);
        KUIPIN_RON = Text(TextKey.KuipinRon);
        KIRIAGE_MANGAN = Text(TextKey.KiriageMangan);
        KIRIAGE_APPLIED = Text(TextKey.KiriageApplied);
        RON_MENTSU_IS_MIN = Text(TextKey.RonMentsuIsMin);
    }
}
