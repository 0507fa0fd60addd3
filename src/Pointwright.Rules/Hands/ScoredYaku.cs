using Pointwright.Rules.Tiles;

namespace Pointwright.Rules.Hands;

/// <summary>
/// One yaku of a scored hand with its names and han. A yakuman counts 13 han, a double yakuman 26;
/// the dora, red fives and ura dora are listed here too, each with its count.
/// </summary>
public sealed record ScoredYaku(Yaku Id, string En, string Ja, int Han)
{
    public bool IsYakuman => Id >= Yaku.KokushiMusou;

    /// <summary>The name where a line has little room: the same as the full one but for the longest.</summary>
    public (string En, string Ja) Brief { get; init; } = (En, Ja);

    public static ScoredYaku Of(Yaku id, int han, Wind wind = Wind.East)
    {
        var (en, ja) = YakuNames.Of(id, wind);
        return new ScoredYaku(id, en, ja, han) { Brief = YakuNames.Brief(id, wind) };
    }
}
