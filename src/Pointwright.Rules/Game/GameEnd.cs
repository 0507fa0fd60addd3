namespace Pointwright.Rules.Game;

/// <summary>Why a game ended.</summary>
public enum GameEnd
{
    /// <summary>The deal passed on from the last hand (South 4, or East 4 in an East game).</summary>
    LastHand,

    /// <summary>A player went below zero.</summary>
    Bust,

    /// <summary>The last dealer won or was tenpai as the top, and stopped (agari-yame).</summary>
    AgariYame,
}
