namespace Pointwright.Rules.Game;

/// <summary>One player's place in the ranking: points, rank, and the score with uma and oka.</summary>
/// <param name="Player">The player.</param>
/// <param name="Rank">1 to 4; players with equal points rank by seat order from the first dealer.</param>
/// <param name="Points">The player's points.</param>
/// <param name="Score">(points − return) / 1000 plus the uma of the rank, and for the top the oka; to one decimal.</param>
public sealed record Standing(Player Player, int Rank, int Points, decimal Score);
