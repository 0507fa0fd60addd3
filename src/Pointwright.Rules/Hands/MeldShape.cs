/*
 * Tells runs, triplets and kans apart for the yaku tests.
 */
namespace Pointwright.Rules.Hands;

internal enum MeldShape
{
    Run,
    Triplet,
    Kan,
}
