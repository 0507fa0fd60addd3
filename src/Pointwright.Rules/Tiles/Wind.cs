namespace Pointwright.Rules.Tiles;

/// <summary>A seat or round wind; the seat East is the dealer.</summary>
public enum Wind
{
    /// <summary>East (東): the dealer's seat, and the first round.</summary>
    East,

    /// <summary>South (南).</summary>
    South,

    /// <summary>West (西).</summary>
    West,

    /// <summary>North (北).</summary>
    North,
}
