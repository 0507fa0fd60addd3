namespace Pointwright.Rules.Tiles;

/// <summary>A seat or round wind; the seat East is the dealer.</summary>
public enum Wind
{
    East,
    South,
    West,
    North,
}
