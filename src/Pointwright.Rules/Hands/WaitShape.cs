namespace Pointwright.Rules.Hands;

/// <summary>What the winning tile completed, in one reading of the hand.</summary>
internal enum WaitShape
{
    TwoSided,
    Shanpon,
    Kanchan,
    Penchan,
    Tanki,
}
