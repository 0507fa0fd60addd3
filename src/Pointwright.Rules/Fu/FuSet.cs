namespace Pointwright.Rules.Fu;

/// <summary>
/// One set of a winning hand as its fu see it.
/// </summary>
/// <param name="Shape">A run, a triplet or a kan.</param>
/// <param name="Open">Counted as open: called from another player (a closed kan is not), or completed by the ron tile.</param>
/// <param name="Outside">Of terminals or honours (a yao set), which doubles a triplet's or a kan's fu.</param>
/// <param name="RonTile">Concealed until the ron tile completed it, which counts it as open for its fu.</param>
/// <param name="Tiles">The tiles in the notation (999m), for the list of fu; empty where unknown.</param>
public readonly record struct FuSet(MeldShape Shape, bool Open, bool Outside, bool RonTile = false, string Tiles = "");
