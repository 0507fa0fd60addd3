using Pointwright.App.Core;
using Pointwright.App.Display.PointTable;
using Pointwright.App.Tiles;
using Pointwright.Rules;
using Pointwright.Rules.Game;
using Pointwright.Rules.Points;

namespace Pointwright.App.Table;

/// <summary>
/// What the hand the calculator shows is worth, as the game records it: a hand scored from its
/// tiles with its own han, fu and yakuman; a hand typed on the keypad with its han and fu once both
/// are known (the dealer choice and the result). The keypad counts 13 han as a yakuman; where the
/// game's rules pay 13 han as one, it is recorded as a yakuman, so that pao can apply to it.
/// </summary>
internal static class TableHandValue
{
    public static HandValue? Current(HandRules gameRules) => Scored(gameRules)?.Value;

    /// <summary>The value, and for a hand scored from its tiles the seat, round and way of winning it was scored for.</summary>
    public static (HandValue Value, TableScoredFor? For)? Scored(HandRules gameRules)
    {
        var tiles = TileHandManager.Instance;
        if (tiles.Result is { } score)
        {
            var value = score.Yakuman > 0 ? HandValue.OfYakuman(score.Yakuman) : HandValue.Of(score.Han, score.Fu);
            return (value, new TableScoredFor(tiles.Seat, tiles.Round, score.Tsumo));
        }

        if (PointTableView.HandEntered() is not { } hand || !InputFanManager.Instance.IsCorrectFan)
        {
            return null;
        }

        return (hand.Han >= LimitHand.YakumanHan && gameRules.KazoeYakuman ? HandValue.OfYakuman(1) : HandValue.Of(hand.Han, hand.Fu), null);
    }
}
