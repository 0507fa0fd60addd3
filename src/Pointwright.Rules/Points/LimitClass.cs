namespace Pointwright.Rules.Points;

/// <summary>The limit hands, from 満貫 up, that are paid by class rather than by han and fu.</summary>
public enum LimitClass
{
    None,
    Mangan,
    Haneman,
    Baiman,
    Sanbaiman,
    Yakuman,
}
