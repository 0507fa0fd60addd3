using Pointwright.Rules.Tiles;

namespace Pointwright.Rules.Hands;

/// <summary>
/// One yaku of a scored hand with its names and han. A yakuman counts 13 han, a double yakuman 26;
/// the dora, red fives and ura dora are listed here too, each with its count.
/// </summary>
public sealed record ScoredYaku(Yaku Id, string En, string Ja, int Han)
{
    public bool IsYakuman => Id >= Yaku.KokushiMusou;

    public static ScoredYaku Of(Yaku id, int han, Wind wind = Wind.East)
    {
        var (en, ja) = YakuNames.Of(id, wind);
        return new ScoredYaku(id, en, ja, han);
    }
}
