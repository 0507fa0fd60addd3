namespace Pointwright.Rules.Tiles;

/// <summary>How a set was declared: a called run, a called triplet, an open kan, or a closed kan.</summary>
public enum CallKind
{
    Chi,
    Pon,
    OpenKan,
    ClosedKan,
}
