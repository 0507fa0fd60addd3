namespace Pointwright.App.Table;

/// <summary>The keys of the table screen, its score sheet and its new game's rules; a player's box, a rule's choice and a sheet's scroll take an index.</summary>
public enum TableButton
{
    Player,
    Ron,
    Tsumo,
    Draw,
    Abort,
    Riichi,
    Chombo,
    Pao,
    SecondWinner,
    Cancel,
    Undo,
    Redo,
    Record,
    Sheet,
    NewGame,
    Close,
    SheetClose,
    SheetScroll,
    Export,
    Import,
    Rule,
    RulesStart,
    RulesClose,
}
