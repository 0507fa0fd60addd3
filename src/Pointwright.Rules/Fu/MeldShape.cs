namespace Pointwright.Rules.Fu;

/// <summary>The shape of a set: a run, a triplet or a kan (quad).</summary>
public enum MeldShape
{
    Run,
    Triplet,
    Kan,
}
