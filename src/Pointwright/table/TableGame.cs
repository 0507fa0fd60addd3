using System.Globalization;
using System.Text;
using Pointwright.Rules.Game;

namespace Pointwright.App.Table;

/// <summary>
/// The game at the table as it is kept: the longest record played (so that hands taken back can be
/// played again) and how many of its hands are shown. Immutable; every step makes a new one, and
/// the store holds it as the record's own text, with the count of hands shown in a comment line
/// in front while hands are taken back, so that the stored text is a record any reader takes.
/// </summary>
public sealed class TableGame
{
    /// <summary>The most the stored text may take: the store is one small file, and far more than any game writes.</summary>
    public const int MaxStoredBytes = 24 * 1024;

    private const string ShownLine = "# shown ";
    private const string NewGameLine = "# a new game\n";

    private TableGame(GameRecord full, int shownHands)
    {
        Full = full;
        ShownHands = shownHands;

        // With every hand shown, the riichi declared in the hand being played are shown too.
        Shown = shownHands == full.Hands.Count ? full : full.UpToHand(shownHands);
    }

    /// <summary>Every event played, the hands taken back included.</summary>
    public GameRecord Full { get; }

    /// <summary>How many of <see cref="Full"/>'s hands are shown.</summary>
    public int ShownHands { get; }

    /// <summary>The game as it stands: the first <see cref="ShownHands"/> hands.</summary>
    public GameRecord Shown { get; }

    /// <summary>Whether a hand was taken back that can be played again.</summary>
    public bool CanRedo => ShownHands < Full.Hands.Count;

    /// <summary>Whether there is a hand, or a riichi of the hand being played, to take back.</summary>
    public bool CanUndo => Shown.Events.Count > 0;

    /// <summary>A new game under the rules.</summary>
    public static TableGame New(GameRules rules) => Of(GameRecord.New(rules));

    /// <summary>The record with every hand shown.</summary>
    public static TableGame Of(GameRecord record) => new(record, record.Hands.Count);

    /// <summary>The game as the store's text holds it; null and why when the text is not a record.</summary>
    public static (TableGame? Game, GameText? Problem) Read(string text)
    {
        var shown = int.MaxValue;
        if (text.StartsWith(ShownLine, StringComparison.Ordinal))
        {
            var end = text.IndexOf('\n', StringComparison.Ordinal);
            var count = end < 0 ? text[ShownLine.Length..] : text[ShownLine.Length..end];
            shown = int.TryParse(count, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : int.MaxValue;
        }

        var read = GameRecord.Read(text);
        return read.Record is { } record
            ? (new TableGame(record, Math.Clamp(shown, 0, record.Hands.Count)), null)
            : (null, read.Problem);
    }

    /// <summary>
    /// The text the store holds; never empty, so that a new game under the default rules is told
    /// from a store that holds no game.
    /// </summary>
    public string Write() => CanRedo
        ? ShownLine + ShownHands.ToString(CultureInfo.InvariantCulture) + "\n" + Full.Write()
        : Full.Write() is { Length: > 0 } text ? text : NewGameLine;

    /// <summary>Whether the game's text is small enough to keep.</summary>
    public bool Fits => Encoding.UTF8.GetByteCount(Write()) <= MaxStoredBytes;

    /// <summary>The game with the event played after what is shown (the hands taken back are gone then), or why it cannot be.</summary>
    public (TableGame Game, GameText? Problem) Play(GameEvent gameEvent)
    {
        var step = Shown.Add(gameEvent);
        return step.Problem is { } problem ? (this, problem) : (Of(step.Record), null);
    }

    /// <summary>
    /// The game with the last thing played taken back: a riichi declared in the hand being played,
    /// else the last hand; kept to be played again.
    /// </summary>
    public TableGame Undo()
    {
        if (!CanUndo)
        {
            return this;
        }

        // A riichi is the last event only while every hand is shown; it cannot be played again,
        // as the stick may not have been put down after all.
        return !CanRedo && !Shown.Events[^1].IsResult ? Of(Full.WithoutLastEvent()) : new TableGame(Full, ShownHands - 1);
    }

    /// <summary>The game with the next hand taken back played again.</summary>
    public TableGame Redo() => CanRedo ? new TableGame(Full, ShownHands + 1) : this;

    /// <summary>The game without the player's riichi of the hand being played; the others' stay as they were declared.</summary>
    public TableGame WithoutRiichi(Player player)
    {
        if (!Shown.State.Riichi.Contains(player))
        {
            return this;
        }

        var record = Shown.UpToHand(Shown.Hands.Count);
        foreach (var gameEvent in Shown.Events.Skip(record.Events.Count))
        {
            if (gameEvent is not Riichi riichi || riichi.Player != player)
            {
                record = record.Add(gameEvent).Record;
            }
        }

        return Of(record);
    }

    /// <summary>Whether the other shows the same game, the same hands taken back.</summary>
    public bool SameAs(TableGame other) => ShownHands == other.ShownHands && Full.Equals(other.Full);
}
