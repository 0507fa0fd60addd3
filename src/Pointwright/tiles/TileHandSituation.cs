using Pointwright.Rules.Hands;
using Pointwright.Rules.Tiles;
using B = Pointwright.App.Core.GameEnum.TileHandButton;

namespace Pointwright.App.Tiles;

/// <summary>
/// How the hand was won, set on the tile screen's keys. The keys keep the moments of the win
/// possible together: ippatsu brings riichi, rinshan a tsumo, chankan a ron, the first draw a
/// tsumo with no riichi; what still cannot happen (a riichi with a call) the line says.
/// </summary>
public static class TileHandSituation
{
    public static void Press(TileHandManager h, B button)
    {
        switch (button)
        {
            case B.TSUMO:
                (h.Tsumo, h.Chankan) = (true, false);
                break;
            case B.RON:
                (h.Tsumo, h.Rinshan, h.FirstDraw) = (false, false, false);
                break;
            case B.SEAT:
                h.Seat = Next(h.Seat);
                break;
            case B.ROUND:
                h.Round = Next(h.Round);
                break;
            case B.RIICHI:
                h.Riichi = !h.Riichi;
                (h.DoubleRiichi, h.FirstDraw) = h.Riichi ? (false, false) : (h.DoubleRiichi, h.FirstDraw);
                break;
            case B.DOUBLE_RIICHI:
                h.DoubleRiichi = !h.DoubleRiichi;
                (h.Riichi, h.FirstDraw) = h.DoubleRiichi ? (false, false) : (h.Riichi, h.FirstDraw);
                break;
            case B.IPPATSU:
                h.Ippatsu = !h.Ippatsu;
                h.Riichi |= h.Ippatsu && !h.DoubleRiichi;
                h.FirstDraw &= !h.Ippatsu;
                break;
            case B.LAST_TILE:
                h.LastTile = !h.LastTile;
                (h.Rinshan, h.Chankan, h.FirstDraw) = h.LastTile ? (false, false, false) : (h.Rinshan, h.Chankan, h.FirstDraw);
                break;
            case B.RINSHAN:
                h.Rinshan = !h.Rinshan;
                (h.Tsumo, h.Chankan, h.LastTile, h.FirstDraw) = h.Rinshan ? (true, false, false, false) : (h.Tsumo, h.Chankan, h.LastTile, h.FirstDraw);
                break;
            case B.CHANKAN:
                h.Chankan = !h.Chankan;
                (h.Tsumo, h.Rinshan, h.LastTile, h.FirstDraw) = h.Chankan ? (false, false, false, false) : (h.Tsumo, h.Rinshan, h.LastTile, h.FirstDraw);
                break;
            case B.FIRST_DRAW:
                h.FirstDraw = !h.FirstDraw;
                if (h.FirstDraw)
                {
                    (h.Tsumo, h.Riichi, h.DoubleRiichi, h.Ippatsu, h.Rinshan, h.Chankan, h.LastTile) = (true, false, false, false, false, false, false);
                }

                break;
            default:
                return;
        }

        h.Refused = null;
        h.Revision++;
    }

    /// <summary>Whether a key of the situation is lit: the tsumo or ron in force, a moment of the win that holds.</summary>
    public static bool IsOn(TileHandManager h, B button) => button switch
    {
        B.TSUMO => h.Tsumo,
        B.RON => !h.Tsumo,
        B.RIICHI => h.Riichi,
        B.DOUBLE_RIICHI => h.DoubleRiichi,
        B.IPPATSU => h.Ippatsu,
        B.LAST_TILE => h.LastTile,
        B.RINSHAN => h.Rinshan,
        B.CHANKAN => h.Chankan,
        B.FIRST_DRAW => h.FirstDraw,
        _ => false,
    };

    /// <summary>The situation for the scorer, without the table's counters: they are counted in where the amounts are shown.</summary>
    public static WinSituation Of(TileHandManager h) => new()
    {
        Tsumo = h.Tsumo,
        Seat = h.Seat,
        Round = h.Round,
        Riichi = h.Riichi,
        DoubleRiichi = h.DoubleRiichi,
        Ippatsu = h.Ippatsu,
        LastTile = h.LastTile,
        Rinshan = h.Rinshan,
        Chankan = h.Chankan,
        FirstDraw = h.FirstDraw,
        DoraIndicators = [.. h.Dora],
        UraIndicators = [.. h.Ura],
    };

    private static Wind Next(Wind wind) => (Wind)(((int)wind + 1) % 4);
}
