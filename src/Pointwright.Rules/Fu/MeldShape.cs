namespace Pointwright.Rules.Fu;

/// <summary>The shape of a set: a run, a triplet or a kan (quad).</summary>
public enum MeldShape
{
    /// <summary>Three tiles in a row of one suit (順子): no fu.</summary>
    Run,

    /// <summary>Three of one tile (刻子).</summary>
    Triplet,

    /// <summary>Four of one tile (槓子): four times a triplet's fu.</summary>
    Kan,
}
