/*
 * Supplies refusal wording as GameText pairs; the checks that choose a line sit with the callers.
 * GameRules.Problem and HandValue.Problem return one of these, or null when nothing is wrong.
 * GameState.Start and GameRecord.New then throw with the English half, while GameState.Apply hands
 * a refusal back in its GameStep and leaves the state as it was. Fixed sentences are built once as
 * static fields; those that quote a player, number or word are methods that build a new pair per
 * call.
 */
namespace Pointwright.Rules.Game;

/// <summary>
/// Every line a game and its record refuse with, each in English and in Japanese, in one place so
/// that the two say the same.
/// </summary>
internal static class GameProblems
{
    // The rules.
    public static readonly GameText StartPoints = new("start takes the points each player starts with, in hundreds from 100 to 1000000", "start は持ち点です（100点単位、100から1000000まで）");
    public static readonly GameText ReturnPoints = new("return takes the points the score counts from, in hundreds from 100 to 1000000", "return は返し点です（100点単位、100から1000000まで）");
    /// <summary>
    /// Equal values pass and give no oka. With 25000 and 30000, OkaTenths is 5000 * 4 / 100 = 200,
    /// or 20.0 thousand; a lower return would make it negative.
    /// </summary>
    public static readonly GameText ReturnBelowStart = new("return is at least start: the top's oka is what the others started below it", "返し点は持ち点以上です（オカは返し点と持ち点の差です）");
    public static readonly GameText UmaRange = new($"uma takes two whole numbers of thousands from 0 to {GameRules.MaxUma}, such as uma=10,20", $"uma は0から{GameRules.MaxUma}までの千点単位の整数2つです（例 uma=10,20）");

    // The players.
    public static readonly GameText NoSuchPlayer = new("the players are A, B, C and D", "プレイヤーは A、B、C、D です");

    /// <summary>
    /// Names the player by seat, not by the rejected name.
    /// </summary>
    public static GameText NameProblem(Player player) => new(
        $"{player}'s name is at most {PlayerNames.MaxLength} characters, on one line, without '#'",
        $"{player} の名前は{PlayerNames.MaxLength}文字までで、1行で「#」を含みません");

    // The game.
    public static GameText GameOver(GameEnd end) => end switch
    {
        GameEnd.Bust => new("the game is over: a player went below zero", "対局は終わっています（ハコ割れ）"),
        GameEnd.AgariYame => new("the game is over: the last dealer stopped as the top (agari-yame)", "対局は終わっています（アガリやめ）"),
        _ => new("the game is over: its last hand was played", "対局は終わっています（オーラス終了）"),
    };

    public static readonly GameText UnknownEvent = new("no such event in a game", "対局にない出来事です");

    /// <summary>
    /// A second declaration would take another 1000 and add a stick, yet the PlayerSet holds the
    /// player once, so a chombo would give only one stick back.
    /// </summary>
    public static GameText RiichiTwice(Player player) => new($"{player} has already declared riichi in this hand", $"{player} はこの局ですでにリーチしています");

    /// <summary>
    /// Exactly 1000 is enough: it leaves 0, and a bust needs less than zero. The 1000 is written
    /// out here while GameState.Apply subtracts TablePayments.PerRiichiStick, so the two must
    /// change together.
    /// </summary>
    public static GameText RiichiPoints(Player player, int points) => new(
        $"{player} has {points} points: riichi needs 1000 to put on the table",
        $"{player} の持ち点は{points}点です：リーチには供託の1000点が要ります");

    /// <summary>
    /// HandSettlement.OfRon reads wins[0], so an empty list must be stopped earlier. Three winners
    /// are a valid event even without TripleRon: the hand then settles as an abortive draw.
    /// </summary>
    public static readonly GameText RonWinners = new("one, two or three players win on one discard", "1つの捨て牌でアガれるのは1人から3人です");

    public static GameText OwnDiscard(Player player) => new($"{player} cannot ron their own discard", $"{player} は自分の捨て牌ではロンできません");

    /// <summary>
    /// OfRon pays win by win, so a repeated winner would collect twice from the discarder.
    /// </summary>
    public static GameText WinnerTwice(Player player) => new($"{player} wins only once on one discard", $"{player} が同じ捨て牌で2回アガっています");

    /// <summary>
    /// On a tsumo the liable player pays every share, so a winner liable to themselves would net
    /// nothing from the hand.
    /// </summary>
    public static GameText PaoOnWinner(Player player) => new($"{player} cannot be liable (pao) for their own hand", $"{player} は自分のアガリの包にはなりません");

    public static readonly GameText PaoNeedsYakuman = new("pao is for a yakuman (daisangen, daisuushii)", "包は役満（大三元・大四喜）だけです");

    // A hand's value.
    public static readonly GameText YakumanCount = new($"a hand is 1 to {HandValue.MaxYakuman} yakuman", $"役満は1倍から{HandValue.MaxYakuman}倍までです");

    /// <summary>
    /// Also the answer for a default HandValue, whose han and yakuman are both 0.
    /// </summary>
    public static readonly GameText HanRange = new($"a hand has 1 to {HandValue.MaxHan} han", $"翻数は1から{HandValue.MaxHan}までです");

    /// <summary>
    /// Reached when fu counts at this han but was left out; the 30 is only an example.
    /// </summary>
    public static GameText FuNeeded(int han) => new($"{han} han needs its fu, such as {han} 30", $"{han}翻には符が要ります（例 {han} 30）");

    /// <summary>
    /// HandValue.Problem gets here only with a fu other than 0: either a malformed one, such as 6
    /// han 33 fu, or a pair that cannot be won this way.
    /// </summary>
    public static GameText NoSuchHand(HandValue value, bool tsumo)
    {
        return tsumo
            ? new($"no hand won by tsumo is {value.Han} han {value.Fu} fu", $"{value.Han}翻{value.Fu}符のツモアガリはありません")
            : new($"no hand won by ron is {value.Han} han {value.Fu} fu", $"{value.Han}翻{value.Fu}符のロンアガリはありません");
    }

    // The record.
    public static GameText NotAnEvent(string word) => new(
        $"'{word}' starts no line of a record: riichi, ron, tsumo, draw, abort, chombo, or name and rules before them",
        $"「{word}」で始まる行は記録にありません：riichi、ron、tsumo、draw、abort、chombo、その前に name と rules です");

    /// <summary>
    /// A GameState carries its rules from Start through every later state, so they must be known
    /// before any event is applied.
    /// </summary>
    public static readonly GameText RulesFirst = new("the rules line is the first of the record", "rules の行は記録の最初に書きます");
    public static readonly GameText NamesFirst = new("the names come before the first event", "名前は最初の出来事より前に書きます");

    /// <summary>
    /// The keys are listed by hand in both languages; a new rule has to be added to each.
    /// </summary>
    public static GameText UnknownRule(string key) => new(
        $"no rule '{key}': start, return, uma, length, bust, agari-yame, sticks-to-top, kiriage, kazoe, double-ron-honba, triple-ron, double-yakuman, open-tanyao, double-wind-pair",
        $"「{key}」というルールはありません：start、return、uma、length、bust、agari-yame、sticks-to-top、kiriage、kazoe、double-ron-honba、triple-ron、double-yakuman、open-tanyao、double-wind-pair です");

    /// <summary>
    /// The same values text goes into both sentences, so it should read in either language.
    /// </summary>
    public static GameText RuleValue(string key, string values) => new($"{key} takes {values}", $"{key} の値は {values} です");

    public static GameText RuleTwice(string key) => new($"{key} is given twice", $"{key} が2回あります");

    public static GameText NotAPlayer(string text) => new($"'{text}' is not a player: A, B, C or D", $"「{text}」はプレイヤーではありません：A、B、C、D です");

    public static GameText PlayerTwice(Player player) => new($"{player} is named twice", $"{player} が2回書かれています");

    public static readonly GameText NameShape = new("a name is written: name A Aoi", "名前は「name A 名前」と書きます");

    public static readonly GameText RiichiShape = new("riichi names who declared it: riichi B", "リーチは宣言した人を書きます：riichi B");

    public static readonly GameText RonShape = new("a ron is written: ron C from B 3 40 (the winner, the discarder, han and fu)", "ロンは「ron C from B 3 40」と書きます（アガった人、放銃した人、翻と符）");

    public static readonly GameText TsumoShape = new("a tsumo is written: tsumo A 4 30 (the winner, han and fu)", "ツモは「tsumo A 4 30」と書きます（アガった人、翻と符）");

    public static readonly GameText ChomboShape = new("a chombo names one player: chombo B", "チョンボは1人を書きます：chombo B");

    public static GameText NothingAfter(string word) => new($"{word} takes nothing after it", $"{word} の後には何も書きません");

    /// <summary>
    /// The examples match what HandValue.Record writes: 3 han 40 fu gives "3 40", 6 han without fu
    /// gives "6".
    /// </summary>
    public static GameText ValueShape(string text) => new(
        $"'{text}' is not what a hand is worth: han and fu (3 40), han from 5 (6), yakuman or yakuman 2",
        $"「{text}」はアガリの点数ではありません：翻と符（3 40）、5翻からは翻だけ（6）、yakuman か yakuman 2 です");

    public static GameText MoreThanTaken(string text) => new($"'{text}' is more than the line takes", $"「{text}」は余分です");

    /// <summary>
    /// A Ron has a single Discarder for all its wins, so two different names could not be kept.
    /// </summary>
    public static readonly GameText OneDiscard = new("the winners of a double ron win on one discard: name the same player after each 'from'", "ダブロンは同じ捨て牌へのアガリです：from の後に同じ人を書きます");
}
