namespace Pointwright.Rules.Game;

/// <summary>How many rounds a game has.</summary>
public enum GameLength
{
    /// <summary>The East round alone (東風戦): four hands at least.</summary>
    East,

    /// <summary>East then South (半荘): eight hands at least.</summary>
    South,
}
