namespace Pointwright.Rules.Game;

/// <summary>Who is paid the honba when two or more players win on one discard.</summary>
public enum DoubleRonHonba
{
    /// <summary>Only the winner first in turn after the discarder, who takes the riichi sticks too.</summary>
    First,

    /// <summary>Every winner, each from the discarder.</summary>
    Each,
}
