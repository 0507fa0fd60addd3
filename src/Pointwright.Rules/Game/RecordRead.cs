namespace Pointwright.Rules.Game;

/// <summary>A record read from its text, or the one line that says which line is wrong and why.</summary>
public sealed record RecordRead(GameRecord? Record, GameText? Problem);
