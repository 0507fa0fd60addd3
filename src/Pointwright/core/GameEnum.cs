namespace Pointwright.App.Core;

/// <summary>
/// Every enumeration of the app. The numbers are fixed: scene ranges, the arithmetic between
/// <see cref="ButtonType"/> and <see cref="Mentsu"/>, and position-indexed tables rely on them.
/// </summary>
public static class GameEnum
{
    public enum FigureButton
    {
        POS_7 = 0,
        POS_8 = 1,
        POS_9 = 2,
        POS_4 = 3,
        POS_5 = 4,
        POS_6 = 5,
        POS_1 = 6,
        POS_2 = 7,
        POS_3 = 8,
        POS_OPTION1 = 9,
        POS_0 = 10,
        POS_OPTION2 = 11,
    }

    public enum OperatorButton
    {
        POS_OPTION1 = 0,
        POS_OPTION2 = 1,
        POS_OPTION3 = 2,
        POS_OPTION4 = 3,
        POS_OPTION5 = 4,
    }

    public enum SettingButton
    {
        BACKGROUND = 0,
        POS_SETTING1 = 1,
        POS_SETTING2 = 2,
        POS_SETTING3 = 3,
        POS_SETTING4 = 4,
        POS_SETTING5 = 5,
        POS_SETTING6 = 6,
        POS_SETTING7 = 7,
        POS_SETTING8 = 8,
    }

    public enum ButtonType
    {
        DELETE = 0,
        DIVISION = 1,
        MULTIPLICATION = 2,
        MINUS = 3,
        PLUS = 4,
        _0 = 5,
        _1 = 6,
        _2 = 7,
        _3 = 8,
        _4 = 9,
        _5 = 10,
        _6 = 11,
        _7 = 12,
        _8 = 13,
        _9 = 14,
        POINT = 15,
        FAN = 16,
        FU = 17,
        PARENT = 18,
        CHILD = 19,
        NONE = 20,
        FU_INPUT_CHANGE = 21,

        // The sets, in Mentsu order: value - 22 is the Mentsu value.
        ANSHUNTSU = 22,
        MINSHUNTSU = 23,
        ANKO_CHUNCHAN = 24,
        MINKO_CHUNCHAN = 25,
        ANKO_YAO = 26,
        MINKO_YAO = 27,
        ANKAN_CHUNCHAN = 28,
        MINKAN_CHUNCHAN = 29,
        ANKAN_YAO = 30,
        MINKAN_YAO = 31,
        CHIHTOITSU = 32,

        // Pair types: value - 32 is the JantoType value.
        FANPAI = 33,
        RENFONPAI = 34,
        OTHER = 35,

        // Wait types: value - 35 is the TenpaiType value.
        RYANMEN = 36,
        SHANPON = 37,
        KANCHAN = 38,
        PENCHAN = 39,
        TANKI = 40,

        // value - 40 is the TsumoOrRon value.
        TSUMO = 41,
        RON = 42,
        OK = 43,
        DEMO = 44,
        HOW_TO_PLAY = 45,
        BUG_REPORT = 46,
        KESTRUNE_APP = 47,
        SHARE = 48,
        VANTOREL_APP = 49,
    }

    public enum GameLayer
    {
        UI_CANVASES = 0,
        EFFECT_CANVASES = 1,
        DIGIT_CANVASES = 2,
    }

    /// <summary>The step of the input flow; 4 to 8 are the fu wizard.</summary>
    public enum GameScene
    {
        INPUT_FAN = 0,
        INPUT_FU = 1,
        SELECT_PARENT_OR_CHILD = 2,
        SHOW_RESULT = 3,
        SELECT_MENTSU = 4,
        SELECT_JANTO = 5,
        SELECT_TEMPAI = 6,
        SELECT_TSUMO_OR_LON = 7,
        FU_CONFIRM = 8,
    }

    public enum MathematicalExpressionJudge
    {
        ADD = 0,
        INVALID = 1,
        REPLACE_LAST_CHARACTER = 2,
        DELETE_LAST_CHARACTER = 3,
        DELETE_ALL = 4,
    }

    public enum Mentsu
    {
        ANSHUNTSU = 0,
        MINSHUNTSU = 1,
        ANKO_CHUNCHAN = 2,
        MINKO_CHUNCHAN = 3,
        ANKO_YAO = 4,
        MINKO_YAO = 5,
        ANKAN_CHUNCHAN = 6,
        MINKAN_CHUNCHAN = 7,
        ANKAN_YAO = 8,
        MINKAN_YAO = 9,
    }

    public enum FuInputType
    {
        INPUT_FU = 0,
        SELECT_FU = 1,
    }

    public enum JantoType
    {
        UNSELECTED = 0,
        FANPAI = 1,
        RENFONPAI = 2,
        OTHER = 3,
    }

    public enum TenpaiType
    {
        UNSELECTED = 0,
        RYANMEN = 1,
        SHANPON = 2,
        KANCHAN = 3,
        PENCHAN = 4,
        TANKI = 5,
    }

    public enum TsumoOrRon
    {
        UNSELECTED = 0,
        TSUMO = 1,
        RON = 2,
    }

    public enum SettingBlockState
    {
        DEFAULT = 0,
        EXPANDING = 1,
        EXPANDED = 2,
        SHRINKING = 3,
    }

    /// <summary>
    /// The keys of the table companion in the settings block, and what the keyboard and the point
    /// table's own keys ask for: the table's counters, the other winner, the point table.
    /// </summary>
    public enum CompanionButton
    {
        HONBA_PLUS = 0,
        HONBA_MINUS = 1,
        RIICHI_PLUS = 2,
        RIICHI_MINUS = 3,
        OTHER_WINNER = 4,
        POINT_TABLE = 5,
        POINT_TABLE_CLOSE = 6,
        POINT_TABLE_WINNER = 7,

        /// <summary>Opens the tile screen, where a hand is scored from its tiles.</summary>
        TILE_HAND = 8,

        /// <summary>Opens the yaku reference: every yaku with its han under the rules chosen.</summary>
        YAKU_LIST = 9,

        /// <summary>Opens the table screen, where the four players' game is kept.</summary>
        TABLE_GAME = 10,
    }

    /// <summary>The lines of the tile screen that the keyboard writes into.</summary>
    public enum TileField
    {
        HAND = 0,
        DORA = 1,
        URA = 2,
    }

    /// <summary>What a tap on the tile screen's palette adds to the hand.</summary>
    public enum TileEntry
    {
        CONCEALED = 0,
        WINNING = 1,
        CHI = 2,
        PON = 3,
        OPEN_KAN = 4,
        CLOSED_KAN = 5,
        DORA = 6,
        URA = 7,
    }

    /// <summary>
    /// The keys of the tile screen, its rules panel and the hand's result. Some take an index: the
    /// palette's tile, the place of a tile or call in the hand, an entry, a line or a rule.
    /// </summary>
    public enum TileHandButton
    {
        PALETTE = 0,
        HAND_TILE = 1,
        CALL = 2,
        OPEN_CALL = 3,
        DORA_TILE = 4,
        URA_TILE = 5,
        ENTRY = 6,
        FIELD = 7,
        TSUMO = 8,
        RON = 9,
        SEAT = 10,
        ROUND = 11,
        RIICHI = 12,
        DOUBLE_RIICHI = 13,
        IPPATSU = 14,
        LAST_TILE = 15,
        RINSHAN = 16,
        CHANKAN = 17,
        FIRST_DRAW = 18,
        CLEAR = 19,
        UNDO = 20,
        SCORE = 21,
        CLOSE = 22,
        RULES = 23,
        RULE = 24,
        RULES_CLOSE = 25,
        EDIT = 26,

        /// <summary>A character typed into the line with the focus; the index is the character.</summary>
        TYPE = 27,
        DELETE_CHARACTER = 28,
        NEXT_FIELD = 29,

        /// <summary>The yaku reference, opened from the tile screen's title bar, and its close key.</summary>
        YAKU_LIST = 30,
        YAKU_LIST_CLOSE = 31,
    }
}
