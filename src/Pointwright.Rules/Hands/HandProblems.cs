namespace Pointwright.Rules.Hands;

/// <summary>
/// Every line the notation, the tile checks and the scorer refuse with, each in English and in
/// Japanese, in one place so that the two say the same.
/// </summary>
public static class HandProblems
{
    /// <summary>Refuses a hand of more than four calls.</summary>
    public static HandProblem TooManyCalls(int count) =>
        new($"at most 4 calls, {count} given", $"鳴きは4つまでです（{count}つあります）");

    /// <summary>Refuses a hand whose concealed tiles are too few or too many for its calls (14 less 3 for each call).</summary>
    public static HandProblem WrongCount(int expected, int calls, int given)
    {
        var (en, ja) = calls switch
        {
            0 => ("", ""),
            1 => (" with 1 call", "鳴き1つなら"),
            _ => ($" with {calls} calls", $"鳴き{calls}つなら"),
        };
        return new(
            $"{expected} concealed tiles expected{en} (the winning tile last), {given} given",
            $"{ja}手牌は{expected}枚です（アガリ牌を最後に）：{given}枚あります");
    }

    /// <summary>Refuses riichi or double riichi in a hand with a call other than a closed kan.</summary>
    public static readonly HandProblem ClosedRiichi = new("riichi needs a closed hand (no call but closed kans)", "リーチは門前（暗槓のほかに鳴きなし）だけです");

    /// <summary>Refuses ippatsu without riichi or double riichi.</summary>
    public static readonly HandProblem IppatsuNeedsRiichi = new("ippatsu needs riichi", "一発はリーチのときだけです");

    /// <summary>Refuses rinshan kaihou won by ron.</summary>
    public static readonly HandProblem RinshanByTsumo = new("rinshan kaihou is won by tsumo", "嶺上開花はツモのアガリです");

    /// <summary>Refuses rinshan kaihou in a hand with no kan.</summary>
    public static readonly HandProblem RinshanNeedsKan = new("rinshan kaihou needs a kan", "嶺上開花には槓が要ります");

    /// <summary>Refuses rinshan kaihou together with a win on the last tile.</summary>
    public static readonly HandProblem RinshanNotLast = new(
        "the tile drawn after a kan is not the last tile: rinshan kaihou and haitei do not go together",
        "槓の後の嶺上牌は最後の牌ではありません：嶺上開花と海底は重なりません");

    /// <summary>Refuses chankan won by tsumo.</summary>
    public static readonly HandProblem ChankanByRon = new("chankan is won by ron", "槍槓はロンのアガリです");

    /// <summary>Refuses chankan together with a win on the last tile.</summary>
    public static readonly HandProblem ChankanNotLast = new(
        "no kan is made on the last tile: chankan and houtei do not go together",
        "最後の牌では槓はできません：槍槓と河底は重なりません");

    /// <summary>Refuses a win on the first draw (tenhou, chiihou) by ron.</summary>
    public static readonly HandProblem FirstDrawByTsumo = new("tenhou and chiihou are won by tsumo on the first draw", "天和・地和は第一ツモでのツモアガリです");

    /// <summary>Refuses a win on the first draw in a hand with a call, a closed kan included.</summary>
    public static readonly HandProblem FirstDrawNoCall = new("tenhou and chiihou allow no call, not even a closed kan", "天和・地和は鳴き（暗槓も）があるとつきません");

    /// <summary>Refuses a win on the first draw after a riichi.</summary>
    public static readonly HandProblem FirstDrawNoRiichi = new("no riichi comes before the first draw", "第一ツモの前にリーチはありません");

    /// <summary>Refuses more dora or ura dora indicators than <see cref="HandCheck.MaxIndicators"/>.</summary>
    public static HandProblem TooManyIndicators(int count, bool ura) => ura
        ? new($"at most {HandCheck.MaxIndicators} ura dora indicators, {count} given", $"裏ドラ表示牌は{HandCheck.MaxIndicators}枚までです（{count}枚あります）")
        : new($"at most {HandCheck.MaxIndicators} dora indicators, {count} given", $"ドラ表示牌は{HandCheck.MaxIndicators}枚までです（{count}枚あります）");

    /// <summary>Refuses a dora or ura dora indicator of a kind that does not exist.</summary>
    public static readonly HandProblem NoSuchIndicator = new("no such tile among the dora indicators", "ドラ表示牌にない牌があります");

    /// <summary>Refuses a negative honba count.</summary>
    public static readonly HandProblem HonbaFromZero = new("the honba count from 0", "本場は0から数えます");

    /// <summary>Refuses a negative count of riichi sticks.</summary>
    public static readonly HandProblem SticksFromZero = new("the riichi sticks count from 0", "供託は0から数えます");

    /// <summary>Refuses a tile of a kind that does not exist, or a red tile that is not a five.</summary>
    public static HandProblem NoSuchTile(int kind, bool red) =>
        new($"no such tile: kind {kind}{(red ? ", red" : "")}", $"ない牌です（種類{kind}{(red ? "・赤" : "")}）");

    /// <summary>Refuses a fifth copy of a tile (there are four of each).</summary>
    public static HandProblem FifthCopy(string name) => new($"a fifth {name}", $"{name}が5枚目です");

    /// <summary>Refuses a fifth copy or a second red five once the dora and ura indicators are counted with the hand.</summary>
    public static HandProblem CountingTheIndicators(HandProblem copies) =>
        new($"{copies.En}, counting the indicators", $"{copies.Ja}（ドラ表示牌を含めて）");

    /// <summary>Refuses a chankan on a kind the winner holds another of: the robbed tile is the kan's fourth.</summary>
    public static HandProblem ChankanOfAHeldTile(string name) =>
        new($"chankan robs the fourth {name} of a kan: no other {name} can be in the hand or among the indicators",
            $"槍槓は槓の4枚目の{name}です：ほかの{name}は手牌にもドラ表示牌にもありません");

    /// <summary>Refuses a second red five of a suit (there is one of each).</summary>
    public static HandProblem SecondRed(string name, string written) =>
        new($"a second red {name} ({written}): one red five per suit", $"赤{name}（{written}）が2枚目です：赤ドラは各色1枚");

    /// <summary>Refuses a chi of other than three tiles.</summary>
    public static HandProblem ChiOfThree(string written) => new($"a chi holds 3 tiles: {written}", $"チーは3枚です：{written}");

    /// <summary>Refuses a chi of honours.</summary>
    public static HandProblem HonoursMakeNoRun(string written) => new($"honours make no run: {written}", $"字牌は順子になりません：{written}");

    /// <summary>Refuses a chi that is not a run of three in one suit.</summary>
    public static HandProblem ChiIsARun(string written) => new($"a chi is a run of three in one suit: {written}", $"チーは同じ色の3枚続きです：{written}");

    /// <summary>Refuses a pon that is not three of one tile.</summary>
    public static HandProblem PonOfOne(string written) => new($"a pon is three of one tile: {written}", $"ポンは同じ牌3枚です：{written}");

    /// <summary>Refuses a kan that is not four of one tile.</summary>
    public static HandProblem KanOfFour(string written) => new($"a kan is four of one tile: {written}", $"槓は同じ牌4枚です：{written}");

    /// <summary>Refuses a winning hand with no yaku: dora are not yaku.</summary>
    public static readonly HandProblem NoYaku = new("no yaku: a hand needs one to win, and dora are not yaku", "役がありません：アガリには役が要ります（ドラは役ではありません）");

    /// <summary>Refuses tiles that make no winning shape: not four sets and a pair, seven pairs or thirteen orphans.</summary>
    public static readonly HandProblem NotAWinningHand = new(
        "not a winning hand: the tiles make neither four sets and a pair, nor seven pairs, nor thirteen orphans",
        "アガリの形ではありません：4面子1雀頭・七対子・国士無双のどれにもなりません");

    /// <summary>Refuses a hand written with no tiles at all.</summary>
    public static readonly HandProblem NoTiles = new(
        "no tiles: write them as digits and a suit letter, such as 234567m55s234p [678p]",
        "牌がありません：数字と色の文字で書きます（例 234567m55s234p [678p]）");

    /// <summary>Refuses a list of indicators written with no tiles at all.</summary>
    public static readonly HandProblem NoIndicators = new(
        "no tiles: write them as digits and a suit letter, such as 3m5z",
        "牌がありません：数字と色の文字で書きます（例 3m5z）");

    /// <summary>Refuses a closing bracket with no opening one before it.</summary>
    public static HandProblem NothingOpened(char close, char open) =>
        new($"'{close}' with no '{open}' before it", $"「{close}」の前に「{open}」がありません");

    /// <summary>Refuses concealed tiles written after a call.</summary>
    public static readonly HandProblem ConcealedFirst = new("the concealed tiles come first, then the calls", "手牌を先に、鳴きはその後に書きます");

    /// <summary>Refuses a suit letter with no digits before it.</summary>
    public static HandProblem SuitWithoutDigits(char letter) =>
        new($"the suit letter '{letter}' has no digits before it", $"色の文字「{letter}」の前に数字がありません");

    /// <summary>Refuses a character that cannot begin a tile: no digit and no suit letter.</summary>
    public static HandProblem NotATile(char c) =>
        new($"'{c}' is not a tile: write digits, then m, p, s or z", $"「{c}」は牌ではありません：数字の後に m・p・s・z を書きます");

    /// <summary>Refuses digits with no suit letter after them.</summary>
    public static HandProblem NoSuitAfter(string digits) =>
        new($"{digits} has no suit letter after it (m, p, s or z)", $"{digits} の後に色の文字（m・p・s・z）がありません");

    /// <summary>Refuses digits followed by a letter that is not m, p, s or z.</summary>
    public static HandProblem NotASuitLetter(char c) =>
        new($"'{c}' is not a suit letter: write m, p, s or z after the digits", $"「{c}」は色の文字ではありません：数字の後に m・p・s・z を書きます");

    /// <summary>Refuses 0z: only the fives of the suits come red.</summary>
    public static readonly HandProblem NoRedHonour = new(
        "0z is not a tile: only 5m, 5p and 5s come red (0m, 0p, 0s)",
        "0z という牌はありません：赤は5m・5p・5sだけです（0m・0p・0s）");

    /// <summary>Refuses 8z and 9z: the honours are 1z to 7z.</summary>
    public static HandProblem NoSuchHonour(int digit) =>
        new($"{digit}z is not a tile: the honours are 1z to 7z", $"{digit}z という牌はありません：字牌は1zから7zです");

    /// <summary>Refuses a bracket inside a call.</summary>
    public static HandProblem InsideCall(char c, int opened) =>
        new($"'{c}' inside the call opened at {opened}", $"{opened}文字目で開いた鳴きの中に「{c}」があります");

    /// <summary>Refuses a call whose bracket is never closed.</summary>
    public static HandProblem NotClosed(char open, char close) =>
        new($"'{open}' is not closed with '{close}'", $"「{open}」が「{close}」で閉じていません");

    /// <summary>Refuses round brackets around other than four tiles: they hold a closed kan.</summary>
    public static HandProblem ClosedKanOfFour(string written) =>
        new($"{written}: ( ) hold a closed kan, four of one tile", $"{written}：( ) は暗槓、同じ牌4枚です");

    /// <summary>Refuses a call in square brackets of other than three or four tiles.</summary>
    public static HandProblem CallSize(string written) =>
        new($"{written}: a call holds 3 tiles, or 4 for a kan", $"{written}：鳴きは3枚、槓は4枚です");

    /// <summary>
    /// Each line once, with made-up values, for what a font must hold to draw them. Last in the
    /// class: it reads the lines above, which are set in the order they are written.
    /// </summary>
    public static IReadOnlyList<HandProblem> Samples { get; } =
    [
        TooManyCalls(5), WrongCount(14, 0, 13), WrongCount(11, 1, 12), WrongCount(8, 2, 9),
        ClosedRiichi, IppatsuNeedsRiichi, RinshanByTsumo, RinshanNeedsKan, RinshanNotLast, ChankanByRon, ChankanNotLast,
        FirstDrawByTsumo, FirstDrawNoCall, FirstDrawNoRiichi, TooManyIndicators(6, ura: false), TooManyIndicators(6, ura: true),
        NoSuchIndicator, HonbaFromZero, SticksFromZero, NoSuchTile(34, red: true), FifthCopy("1p"), SecondRed("5m", "0m"),
        CountingTheIndicators(FifthCopy("6s")), ChankanOfAHeldTile("3m"),
        ChiOfThree("12m"), HonoursMakeNoRun("123z"), ChiIsARun("124m"), PonOfOne("123m"), KanOfFour("5556m"),
        NoYaku, NotAWinningHand, NoTiles, NoIndicators, NothingOpened(']', '['), ConcealedFirst, SuitWithoutDigits('m'),
        NotATile('+'), NoSuitAfter("2345"), NotASuitLetter('x'), NoRedHonour, NoSuchHonour(8), InsideCall('[', 14),
        NotClosed('[', ']'), ClosedKanOfFour("(555p)"), CallSize("[12m]"),
    ];
}
