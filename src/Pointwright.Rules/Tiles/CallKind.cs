namespace Pointwright.Rules.Tiles;

/// <summary>How a set was declared: a called run, a called triplet, an open kan, or a closed kan.</summary>
public enum CallKind
{
    /// <summary>A run of three called from the player on the left (チー), written [123m].</summary>
    Chi,

    /// <summary>Three of one tile called from any player (ポン), written [555z].</summary>
    Pon,

    /// <summary>Four of one tile with one from another player (明槓), written [5555p].</summary>
    OpenKan,

    /// <summary>Four of one tile, all drawn (暗槓), written (5555p); the hand stays closed.</summary>
    ClosedKan,
}
