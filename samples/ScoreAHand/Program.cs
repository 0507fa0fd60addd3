using Pointwright.Rules.Hands;
using Pointwright.Rules.Points;
using Pointwright.Rules.Tiles;

// Scores a winning hand written in the notation and prints its yaku, han, fu and points:
//   ScoreAHand HAND [tsumo] [riichi] [dealer] [dora=TILES]
// The winner sits South (East with "dealer") in the East round and wins by ron unless "tsumo" is given.
if (args.Length == 0)
{
    Console.Error.WriteLine("usage: ScoreAHand HAND [tsumo] [riichi] [dealer] [dora=TILES], e.g. ScoreAHand \"234567m55s234p [678p]\"");
    return 2;
}

var hand = HandNotation.Parse(args[0]);
if (hand.Value is not { } tiles)
{
    Console.Error.WriteLine($"{args[0]}: {hand.Error}");
    return 1;
}

var situation = new WinSituation { Seat = Wind.South };
foreach (var word in args.Skip(1))
{
    if (word.StartsWith("dora=", StringComparison.Ordinal))
    {
        var indicators = HandNotation.ParseTiles(word["dora=".Length..]);
        if (indicators.Value is not { } dora)
        {
            Console.Error.WriteLine($"{word}: {indicators.Error}");
            return 1;
        }

        situation = situation with { DoraIndicators = dora };
        continue;
    }

    switch (word)
    {
        case "tsumo":
            situation = situation with { Tsumo = true };
            break;
        case "riichi":
            situation = situation with { Riichi = true };
            break;
        case "dealer":
            situation = situation with { Seat = Wind.East };
            break;
        default:
            Console.Error.WriteLine($"{word}: not one of tsumo, riichi, dealer, dora=TILES");
            return 2;
    }
}

var result = HandScorer.Score(tiles, situation);
if (result.Score is not { } score)
{
    Console.Error.WriteLine($"{args[0]}: {result.Refusal}");
    return 1;
}

Console.WriteLine(HandNotation.Write(tiles));
foreach (var yaku in score.Yaku)
{
    var worth = yaku.IsYakuman ? LimitNames.Yakuman(yaku.Han / LimitHand.YakumanHan).En : $"{yaku.Han} han";
    Console.WriteLine($"  {yaku.En} ({yaku.Ja}): {worth}");
}

var limit = score switch
{
    { Yakuman: > 0 } => LimitNames.Yakuman(score.Yakuman).En,
    { Kazoe: true, Limit: LimitClass.Yakuman } => LimitNames.Kazoe.En,
    _ => LimitNames.Of(score.Limit).En,
};
string[] counted = [score.Yakuman > 0 ? "" : $"{score.Han} han {score.Fu} fu", limit];
Console.WriteLine(string.Join(", ", counted.Where(s => s.Length > 0)));

// The points: a ron's total, or a tsumo's shares (the dealer pays a non-dealer's double).
Console.WriteLine(
    !score.Tsumo ? $"Ron: {score.Points[0]}"
    : score.Dealer ? $"Tsumo: {score.Points[2]} from each player, {score.Won} in all"
    : $"Tsumo: {score.Points[1]} from the dealer, {score.Points[2]} from each other player, {score.Won} in all");
return 0;
