namespace Pointwright.Rules.Fu;

/// <summary>
/// What one part of a hand adds to its fu: the base, the win, each set, the pair or the wait, with
/// its names in English and Japanese and the tiles it is about (empty for the base and the win).
/// </summary>
public sealed record FuPart(string En, string Ja, int Fu, string Tiles = "");
