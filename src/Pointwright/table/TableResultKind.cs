namespace Pointwright.App.Table;

/// <summary>The result of a hand being entered on the table screen.</summary>
public enum TableResultKind
{
    None,
    Ron,
    Tsumo,
    Draw,
    Abort,
    Chombo,
}
