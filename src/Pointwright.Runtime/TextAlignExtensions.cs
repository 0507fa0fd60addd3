namespace Pointwright.Runtime;

/// <summary>Reads an alignment as a place in a 3 x 3 grid, the form that placing text needs.</summary>
public static class TextAlignExtensions
{
    /// <summary>Column and row: 0 for left or upper, 1 for centre or middle, 2 for right or lower.</summary>
    public static (int Column, int Row) Cell(this TextAlign align) => align switch
    {
        TextAlign.UpperLeft => (0, 0),
        TextAlign.UpperCenter => (1, 0),
        TextAlign.UpperRight => (2, 0),
        TextAlign.MiddleLeft => (0, 1),
        TextAlign.MiddleCenter => (1, 1),
        TextAlign.MiddleRight => (2, 1),
        TextAlign.LowerLeft => (0, 2),
        TextAlign.LowerCenter => (1, 2),
        TextAlign.LowerRight => (2, 2),
        _ => (1, 1),
    };
}
