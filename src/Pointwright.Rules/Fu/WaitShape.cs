namespace Pointwright.Rules.Fu;

/// <summary>What the winning tile completed: the wait, as its fu see it.</summary>
public enum WaitShape
{
    /// <summary>Either end of a run of two (ryanmen): no fu.</summary>
    TwoSided,

    /// <summary>One of two pairs, which becomes a triplet (shanpon): no fu.</summary>
    Shanpon,

    /// <summary>The middle of a run (kanchan): 2 fu.</summary>
    Kanchan,

    /// <summary>The far end of 12 or 89 (penchan): 2 fu.</summary>
    Penchan,

    /// <summary>The pair (tanki): 2 fu.</summary>
    Tanki,
}
