/*
 * Separates runs from triplets and kans; Meld treats whatever is not a Run as a triplet or kan.
 */
namespace HandScoring;

internal enum MeldShape
{
    Run,
    Triplet,
    Kan,
}
