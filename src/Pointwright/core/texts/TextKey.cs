namespace Pointwright.App.Core.Texts;

/// <summary>
/// The name of every text the player reads, whatever the language. A text that takes numbers is a
/// composite format: {0} and {1} are filled with plain decimal numbers.
/// </summary>
public enum TextKey
{
    // The message line (the fields of GameTexts).
    FanIsRightToFu,
    FanIsRightToSelectParentOrChild,
    TooLong,
    FanZero,
    FanMinus,
    Doubtful,
    FanTooBig,
    FuIsRight,
    FuZero,
    FuMinus,
    FuTooBig,
    Decimal,
    InputFan,
    InputFu,
    NoMessage,
    InputParentOrChild,
    CmAgain,
    FanFuCombinationWrong,
    SelectMentsuLeft4,
    SelectJanto,
    SelectTempai,
    TsumoOrRon,
    TsumoPinfu,
    ConfirmFu,
    KuipinRon,
    KiriageMangan,

    /// <summary>The kiriage notice when the rules pay 3 han 60 fu and 4 han 30 fu as a mangan.</summary>
    KiriageApplied,
    RonMentsuIsMin,

    /// <summary>Between the names of the chosen sets on the message line.</summary>
    SetsJoin,

    // The sets, as their keys and the message line name them, in GameEnum.Mentsu order.
    MentsuAnshuntsu,
    MentsuMinshuntsu,
    MentsuAnkoChunchan,
    MentsuMinkoChunchan,
    MentsuAnkoYao,
    MentsuMinkoYao,
    MentsuAnkanChunchan,
    MentsuMinkanChunchan,
    MentsuAnkanYao,
    MentsuMinkanYao,

    // Units beside a value on the displays.
    UnitFan,
    UnitFu,

    /// <summary>The unit after a fu typed without its trailing 0 (3 reads as 30 fu).</summary>
    UnitFuShorthand,
    UnitPoints,

    // Counts: {0} han, {0} fu.
    FanCount,
    FuCount,

    // The result summary on the main display: han and fu, then the winner and the limit name.
    SummaryFanFu,
    SummaryWinner,
    SummaryWinnerLimit,

    // What a self-draw costs: {0} the dealer's share, {1} each other player's; or {0} from everyone.
    PaymentSplitChild,
    PaymentSplitParent,

    // What a hand scored from its tiles is paid and by whom: on a non-dealer's tsumo {0} each
    // non-dealer's share and {1} the dealer's (the smaller first, as players call it); on a ron
    // {0} the discarder's; a line of the sub display is {0} in brackets.
    TilePaymentChild,
    TilePaymentRon,
    PaymentBrackets,

    // The winner.
    Parent,
    Child,

    // The limit hands.
    Mangan,
    Haneman,
    Baiman,
    Sanbaiman,
    Yakuman,

    // Key faces.
    KeyFan,
    KeyFu,

    // On the key that switches the fu between typed and built from the hand: where it switches to.
    KeyFuToWizard,
    KeyFuToTyping,
    KeyOk,
    KeyParent,
    KeyChild,
    KeyTsumo,
    KeyRon,
    KeyDelete,

    // The fu wizard's other keys: seven pairs, the pairs, the waits.
    KeyChihtoitsu,
    KeyFanpai,
    KeyRenfonpai,
    KeyOtherJanto,
    KeyRyanmen,
    KeyShanpon,
    KeyKanchan,
    KeyPenchan,
    KeyTanki,

    // The table screen: its strip key, title and title keys.
    KeyTableGame,
    TableTitle,
    TableSheetKey,
    TableNewKey,
    TableCloseKey,
    // Its result keys.
    TableRon,
    TableTsumo,
    TableDraw,
    TableAbort,
    TableRiichi,
    TableChombo,
    TablePao,
    TableSecond,
    TableCancel,
    TableUndo,
    TableRedo,
    TableRecord,
    // The middle of the table: {0} the round's wind, {1} its hand; the honba; the sticks on the table.
    TableRound,
    TableHonba,
    TableSticks,
    TableOver,
    // A player's box: the dealer's mark, a riichi declared, the rank ({0}) once the game is over.
    TableDealer,
    TableRiichiMark,
    TableRank,
    // What a player chosen stands for in the result being entered.
    TableRoleWinner,
    TableRoleDiscarder,
    TableRoleTenpai,
    TableRolePao,
    TableRoleFouler,
    // What a tap on a player chooses now.
    TableAskNothing,
    TableAskWinner,
    TableAskDiscarder,
    TableAskSecond,
    TableAskThird,
    TableAskTenpai,
    TableAskFouler,
    TableAskPao,
    TableAskRiichi,
    // The result entered, {0} in words, before it is kept; the lines after a press.
    TablePreview,
    TableScoredElsewhere,
    TableNoHand,
    TablePaoYakuman,
    TableSecondRon,
    TableRecorded,
    TableUndone,
    TableRedone,
    TableRiichiTaken,
    TableTooLong,
    TableNewStarted,
    TableExported,
    TableExportFailed,
    TableImportAsk,
    TableImportFailed,
    TableImported,
    // The score sheet: title, keys, the heading of the hands' column, the standings and why the game ended.
    TableSheetTitle,
    TableExport,
    TableImport,
    TableSheetHand,
    TableSheetEmpty,
    TableStandings,
    TableEndLastHand,
    TableEndBust,
    TableEndAgariYame,
    TableRulesLine,
    TableFilePlace,
    // The new game's rules: each rule's name and choices.
    TableRulesTitle,
    TableRuleLength,
    TableLengthEast,
    TableLengthSouth,
    TableRuleStart,
    TableRuleReturn,
    TableReturnSame,
    TableRuleUma,
    TableRuleBust,
    TableRuleAgariYame,
    TableRuleLeftover,
    TableLeftoverTop,
    TableLeftoverStay,
    TableRuleDoubleRonHonba,
    TableHonbaFirst,
    TableHonbaEach,
    TableRuleTripleRon,
    TableTripleAbort,
    TableTriplePaid,
    TableRulesNote,
    TableRulesStart,

    // The settings block, the links and the labels around them.
    LinkDemo,
    LinkHowToPlay,
    LinkBugReport,
    LinkShare,
    AppKestrune,
    AppVantorel,
    Credit,
    PrivacyPolicy,
    VersionPrefix,

    /// <summary>The title the app is shared under, followed by its store page.</summary>
    ShareText,

    // The table companion: the counters at the foot of the main display ({0} a count, or the
    // points the riichi sticks bring) and the keys that change them.
    Honba,
    RiichiSticks,
    CountersJoin,
    RiichiBonus,
    KeyHonbaPlus,
    KeyHonbaMinus,
    KeyRiichiPlus,
    KeyRiichiMinus,
    KeyPointTable,
    KeyOtherWinner,

    // The point table: its title and close key, a non-dealer's and a dealer's tsumo, the cell of a
    // pair no hand has, the kiriage mark, the legends, and the han of the limit classes.
    PointTableTitle,
    PointTableClose,

    // The point table's tabs, narrower than the keys of the dealer choice.
    TabParent,
    TabChild,

    ChildTsumo,
    ParentTsumo,
    NoHand,
    KiriageMark,
    KiriageLegend,

    /// <summary>The legend's line for the amounts drawn faint, which no hand scores.</summary>
    NoHandLegend,
    LegendChild,
    LegendParent,
    FanRange,
    FanOrMore,

    // The house advert for the sibling apps.
    AdvertBadge,
    AdvertTitle,
    AdvertKestruneBlurb,
    AdvertVantorelBlurb,
    AdvertStoreButton,
    KeyTiles,
    TileHandTitle,
    TileHandClose,
    TileHandRules,

    // What a tap on the palette adds.
    EntryConcealed,
    EntryWinning,
    EntryChi,
    EntryPon,
    EntryOpenKan,
    EntryClosedKan,
    EntryDora,
    EntryUra,

    // The lines the notation is written in.
    FieldHand,
    FieldDora,
    FieldUra,

    // A line that cannot be read, or a tap refused for it: {0} the line's name, {1} why.
    LineProblem,

    // How the hand was won; {0} a wind.
    SeatWind,
    RoundWind,
    WindEast,
    WindSouth,
    WindWest,
    WindNorth,
    KeyRiichi,
    KeyDoubleRiichi,
    KeyIppatsu,
    KeyHaitei,
    KeyHoutei,
    KeyRinshan,
    KeyChankan,
    KeyTenhou,
    KeyChiihou,
    KeyTileClear,
    KeyTileUndo,
    KeyTileScore,

    // The tile screen's line: what the hand still needs, or what it scores.
    TileHandPrompt,
    TilesToGo,
    ChiToGo,
    HandFull,
    HandPreview,
    PointsAmount,

    // The yakuman counted twice or more, and 13 han without one.
    DoubleYakuman,
    TripleYakuman,
    YakumanTimes,
    KazoeYakuman,

    // The hand's result over the keypad: the yaku, the fu part by part, the way back to the tiles.
    YakuHeading,
    FuHeading,
    FuTotal,
    NoFuForYakuman,
    KeyTileEdit,

    // The rules panel: each rule and its two choices.
    RulesTitle,
    RuleOpenTanyao,
    RuleDoubleYakuman,
    RuleKazoe,
    RuleKiriage,
    RuleDoubleWindPair,
    RuleOn,
    RuleOff,
    RuleKazoeYakuman,
    RuleKazoeSanbaiman,
    RuleKiriageApplied,
    RuleKiriageMarked,
    RulePair4,
    RulePair2,
    RulesNote,

    // The yaku reference: its key and title, the two lists' headings and columns, what a yakuman
    // is worth, the mark of a yaku that needs a closed hand, and the rules it follows ({0} and {2}
    // a rule's name, {1} and {3} its choice).
    // The result as one line to paste: {0} the han and fu, {1} the winner, {2} the total, {3} what
    // each pays; a tile hand's notation {0} before the line {1}; the line {0} and the counters {1}.
    CopyLine,
    CopyDealer,
    CopyNonDealer,
    CopyTileHand,
    CopyCounters,

    KeyYakuList,
    YakuListTitle,
    YakuListYakuHeading,
    YakuListYakumanHeading,
    YakuListClosed,
    YakuListOpen,
    YakuListClosedOnly,
    YakuListLegend,
    YakuListRules,
    YakuListSingle,
    YakuListDouble,
}
