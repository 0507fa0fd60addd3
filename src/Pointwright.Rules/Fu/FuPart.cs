namespace Pointwright.Rules.Fu;

/// <summary>
/// What one part of a hand adds to its fu: the base, the win, each set, the pair or the wait, with
/// its names in English and Japanese and the tiles it is about (empty for the base and the win).
/// </summary>
/// <param name="En">The part's name in English.</param>
/// <param name="Ja">The part's name in Japanese.</param>
/// <param name="Fu">What it adds to the fu, before rounding.</param>
/// <param name="Tiles">The tiles it is about, in the notation (999m); empty for the base and the win.</param>
public sealed record FuPart(string En, string Ja, int Fu, string Tiles = "");
