using Pointwright.App.Core;
using Pointwright.App.Tiles;
using Pointwright.Rules;
using Pointwright.Rules.Points;

namespace Pointwright.App.Scoring;

/// <summary>
/// What the hand typed on the keypad pays: its han, the fu in force and the winner, under the rules
/// in force, so that the keypad, the wizard and the tile screen answer a hand alike.
/// </summary>
public static class KeypadPoints
{
    public static HandPoints Current() =>
        HandPoints.Of(InputFanManager.Instance.InputFan, FuInForce.Current(), InputParentChildManager.Instance.ParentOrChild, HandRulesManager.Instance.Rules);

    /// <summary>The limit a han reaches from 5 han on, where the fu no longer count, under the rules in force.</summary>
    public static LimitClass LimitOf(int fan) => HandPoints.Of(fan, 0, ParentOrChild.CHILD, HandRulesManager.Instance.Rules).Limit;
}
