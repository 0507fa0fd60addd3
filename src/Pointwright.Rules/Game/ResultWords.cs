/*
 * Words a hand's result in English and Japanese side by side, as one GameText. Of chooses the
 * wording by the event's type and count, and Riichi then puts the players who declared, taken from
 * the state, in front. TripleRonAborted has its own entry because Of words a three-winner Ron as a
 * win, so the caller must know which applies.
 */
namespace Pointwright.Rules.Game;

/// <summary>A hand's result in words, as the score sheet and the command line show it, riichi first.</summary>
internal static class ResultWords
{
    /// <summary>
    /// Order matters: the single ron and the draws with 0 or 4 tenpai must precede the general
    /// cases of their types. Whatever matches no case reads as an abortive draw.
    /// </summary>
    public static GameText Of(GameState state, GameEvent result) => Riichi(state.Riichi, result switch
    {
        Ron { Wins.Count: 1 } ron => Win(ron.Wins[0].Winner, "ron from " + ron.Discarder, $"ロン（{ron.Discarder} から）", ron.Wins[0].Value, ron.Wins[0].Pao),
        Ron ron => Several(ron),
        Tsumo tsumo => Win(tsumo.Winner, "tsumo", "ツモ", tsumo.Value, tsumo.Pao),
        ExhaustiveDraw { Tenpai.Count: 0 } => new("draw: all noten", "流局：全員ノーテン"),
        ExhaustiveDraw { Tenpai.Count: 4 } => new("draw: all tenpai", "流局：全員聴牌"),
        ExhaustiveDraw draw => new($"draw: {string.Join(", ", draw.Tenpai.Members)} tenpai", $"流局：{string.Join("・", draw.Tenpai.Members)} 聴牌"),
        Chombo chombo => new($"chombo {chombo.Player}", $"{chombo.Player} チョンボ"),
        _ => new("abortive draw", "途中流局"),
    });

    public static GameText TripleRonAborted(GameState state, Ron ron) =>
        Riichi(state.Riichi, new($"triple ron from {ron.Discarder}: abortive draw", $"トリプルロン（{ron.Discarder} から）：途中流局"));

    private static GameText Several(Ron ron)
    {
        // A single win never comes here from Of; any count but 2 is worded as triple.
        var (en, ja) = ron.Wins.Count == 2 ? ("double ron", "ダブロン") : ("triple ron", "トリプルロン");
        var wins = ron.Wins.Select(w => (Words: w.Value.Words(), Pao: Pao(w.Pao), w.Winner)).ToArray();
        return new(
            $"{en} from {ron.Discarder}: {string.Join(", ", wins.Select(w => $"{w.Winner} {w.Words.En}{w.Pao.En}"))}",
            $"{ja}（{ron.Discarder} から）：{string.Join("、", wins.Select(w => $"{w.Winner} {w.Words.Ja}{w.Pao.Ja}"))}");
    }

    private static GameText Win(Player winner, string en, string ja, HandValue value, Player? pao)
    {
        var words = value.Words();
        var liable = Pao(pao);
        return new($"{winner} {en}, {words.En}{liable.En}", $"{winner} {ja} {words.Ja}{liable.Ja}");
    }

    /// <summary>
    /// Without a liable player both texts are empty, so callers append the result untested.
    /// </summary>
    private static GameText Pao(Player? pao) => pao is { } p ? new($" (pao {p})", $"（{p} の包）") : new("", "");

    private static GameText Riichi(PlayerSet riichi, GameText result) => riichi.Count == 0
        ? result
        : new($"riichi {string.Join(", ", riichi.Members)}; {result.En}", $"リーチ {string.Join("・", riichi.Members)}；{result.Ja}");
}
