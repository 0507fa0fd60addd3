using Pointwright.Rules.Game;

namespace Pointwright.App.Table;

/// <summary>
/// One change of the game that a window made, saved as a change of the game as stored: applied
/// again, when the save lands, to what another window may have saved meanwhile, so that neither
/// undoes the other. A result or a riichi is played on the stored game if it can be played there;
/// a hand taken back or played again only when the stored game is the one this window showed;
/// a new game or an imported one replaces whatever is stored, as the player asked.
/// </summary>
public sealed class TableGameEdit
{
    private readonly Func<TableGame, TableGame> _onStored;

    private TableGameEdit(TableGame before, TableGame after, Func<TableGame, TableGame> onStored)
    {
        Before = before;
        After = after;
        _onStored = onStored;
    }

    /// <summary>The game this window showed when the change was made.</summary>
    public TableGame Before { get; }

    /// <summary>The game the change made of it, shown at once.</summary>
    public TableGame After { get; }

    public static TableGameEdit Play(TableGame before, TableGame after, GameEvent gameEvent) =>
        new(before, after, stored => stored.Play(gameEvent) is (var played, null) && played.Fits ? played : stored);

    public static TableGameEdit WithoutRiichi(TableGame before, TableGame after, Player player) =>
        new(before, after, stored => stored.WithoutRiichi(player));

    /// <summary>An undo or a redo: a step through the hands this window showed.</summary>
    public static TableGameEdit Step(TableGame before, TableGame after) =>
        new(before, after, stored => stored.SameAs(before) ? after : stored);

    public static TableGameEdit Replace(TableGame before, TableGame after) => new(before, after, _ => after);

    /// <summary>What the change makes of the game as stored.</summary>
    public TableGame OnStored(TableGame stored) => stored.SameAs(Before) ? After : _onStored(stored);
}
