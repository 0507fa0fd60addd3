using Pointwright.Rules.Tiles;

namespace Pointwright.Rules.Hands;

/// <summary>
/// One yaku of a scored hand with its names and han. A yakuman counts 13 han, a double yakuman 26;
/// the dora, red fives and ura dora are listed here too, each with its count.
/// </summary>
/// <param name="Id">Which yaku.</param>
/// <param name="En">Its name in English.</param>
/// <param name="Ja">Its name in Japanese.</param>
/// <param name="Han">The han it brings: 13 for each yakuman.</param>
public sealed record ScoredYaku(Yaku Id, string En, string Ja, int Han)
{
    /// <summary>Whether the yaku is a yakuman, single or double.</summary>
    public bool IsYakuman => Id >= Yaku.KokushiMusou;

    /// <summary>The name where a line has little room: the same as the full one but for the longest.</summary>
    public (string En, string Ja) Brief { get; init; } = (En, Ja);

    /// <summary>The yaku with its names; the wind yaku name <paramref name="wind"/>.</summary>
    internal static ScoredYaku Of(Yaku id, int han, Wind wind = Wind.East)
    {
        var (en, ja) = YakuNames.Of(id, wind);
        return new ScoredYaku(id, en, ja, han) { Brief = YakuNames.Brief(id, wind) };
    }
}
