using Pointwright.App.Core;
using Pointwright.Rules.Game;

namespace Pointwright.App.Table;

/// <summary>
/// The table screen: whether it and its panels are open, the game as this window shows it, the
/// changes of it not yet handed to the store, the result being entered, the rules chosen for a
/// new game, a record read to replace the game, and the line that says what happened last.
/// </summary>
public sealed class TableGameManager : SceneSingleton<TableGameManager>
{
    public bool IsOpen { get; set; }

    /// <summary>The score sheet lies over the table.</summary>
    public bool IsSheetOpen { get; set; }

    /// <summary>The new game's rules lie over the table.</summary>
    public bool IsRulesOpen { get; set; }

    /// <summary>The game as this window shows it: the stored one with this window's changes over it.</summary>
    public TableGame Game { get; set; } = TableGame.New(GameRules.Default);

    /// <summary>This window's changes of the game, oldest first, until they are handed to the store.</summary>
    public List<TableGameEdit> Unsaved { get; set; } = [];

    public TableEntry Entry { get; set; } = TableEntry.None;

    /// <summary>The rules chosen for the next new game.</summary>
    public GameRules NewRules { get; set; } = GameRules.Default;

    /// <summary>A record read from the record file, waiting for a second press to replace the game.</summary>
    public GameRecord? Importing { get; set; }

    /// <summary>What happened last, in both languages; null for the prompt of what the entry asks.</summary>
    public GameText? Notice { get; set; }

    /// <summary>Whether <see cref="Notice"/> says why something was refused.</summary>
    public bool NoticeIsProblem { get; set; }

    /// <summary>The score sheet's first hand shown, when it is longer than its panel.</summary>
    public int SheetFirst { get; set; }

    /// <summary>Counts the changes, so that the views rebuild what they draw only when something changed.</summary>
    public int Revision { get; set; }
}
