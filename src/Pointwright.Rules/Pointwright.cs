
using Pointwright.Rules.Points;

namespace Pointwright.Rules;

/// <summary>
/// The riichi-mahjong point table without kiriage: what the other players pay for a hand of a
/// given han and fu. Every amount is a stored constant.
/// </summary>
public static class Pointwright
{
    // Below mangan, every pair the table knows. Non-dealer: ron / what the dealer pays on a tsumo /
    // what each other non-dealer pays. Dealer: ron / what each non-dealer pays on a tsumo.
    // 1 han 20 fu and 1 han 25 fu do not exist; 3 han 60 fu and 4 han 30 fu stay below mangan.
    private static readonly Row[] s_table =
    [
        //   han  fu    non-dealer            dealer
        new(1,  30,   1000,  500,  300,   1500,  500),
        new(1,  40,   1300,  700,  400,   2000,  700),
        new(1,  50,   1600,  800,  400,   2400,  800),
        new(1,  60,   2000, 1000,  500,   2900, 1000),
        new(1,  70,   2300, 1200,  600,   3400, 1200),
        new(1,  80,   2600, 1300,  700,   3900, 1300),
        new(1,  90,   2900, 1500,  800,   4400, 1500),
        new(1, 100,   3200, 1600,  800,   4800, 1600),
        new(1, 110,   3600, 1800,  900,   5300, 1800),
        new(2,  20,   1300,  700,  400,   2000,  700),
        new(2,  25,   1600,  800,  400,   2400,  800),
        new(2,  30,   2000, 1000,  500,   2900, 1000),
        new(2,  40,   2600, 1300,  700,   3900, 1300),
        new(2,  50,   3200, 1600,  800,   4800, 1600),
        new(2,  60,   3900, 2000, 1000,   5800, 2000),
        new(2,  70,   4500, 2300, 1200,   6800, 2300),
        new(2,  80,   5200, 2600, 1300,   7700, 2600),
        new(2,  90,   5800, 2900, 1500,   8700, 2900),
        new(2, 100,   6400, 3200, 1600,   9600, 3200),
        new(2, 110,   7100, 3600, 1800,  10600, 3600),
        new(3,  20,   2600, 1300,  700,   3900, 1300),
        new(3,  25,   3200, 1600,  800,   4800, 1600),
        new(3,  30,   3900, 2000, 1000,   5800, 2000),
        new(3,  40,   5200, 2600, 1300,   7700, 2600),
        new(3,  50,   6400, 3200, 1600,   9600, 3200),
        new(3,  60,   7700, 3900, 2000,  11600, 3900),
        new(4,  20,   5200, 2600, 1300,   7700, 2600),
        new(4,  25,   6400, 3200, 1600,   9600, 3200),
        new(4,  30,   7700, 3900, 2000,  11600, 3900),
    ];

    //                                               non-dealer             dealer
    private static readonly Row s_mangan =    new(0, 0,  8000,  4000, 2000,  12000,  4000);
    private static readonly Row s_haneman =   new(0, 0, 12000,  6000, 3000,  18000,  6000);
    private static readonly Row s_baiman =    new(0, 0, 16000,  8000, 4000,  24000,  8000);
    private static readonly Row s_sanbaiman = new(0, 0, 24000, 12000, 6000,  36000, 12000);
    private static readonly Row s_yakuman =   new(0, 0, 32000, 16000, 8000,  48000, 16000);

    /// <summary>
    /// The points of a hand: [ron total, what the dealer pays on a non-dealer's tsumo (0 for a
    /// dealer's hand), what each other player pays on a tsumo]. Three zeros: no such hand.
    /// </summary>
    public static int[] Calculate(int inputFan, int inputFu, ParentOrChild parentOrChild)
    {
        var row = Limit(inputFan, inputFu) ?? Find(inputFan, inputFu);
        return (row, parentOrChild) switch
        {
            (null, _) => [0, 0, 0],
            (Row r, ParentOrChild.CHILD) => [r.ChildRon, r.ChildTsumoFromDealer, r.ChildTsumoFromEach],
            (Row r, ParentOrChild.PARENT) => [r.ParentRon, 0, r.ParentTsumoFromEach],
            _ => [0, 0, 0],
        };
    }

    private static Row? Limit(int fan, int fu) => LimitHand.Of(fan, fu) switch
    {
        LimitClass.Mangan => s_mangan,
        LimitClass.Haneman => s_haneman,
        LimitClass.Baiman => s_baiman,
        LimitClass.Sanbaiman => s_sanbaiman,
        LimitClass.Yakuman => s_yakuman,
        _ => null,
    };

    // Fu is matched exactly: 35 or 65 fu are not rounded to a neighbour.
    private static Row? Find(int fan, int fu)
    {
        foreach (var row in s_table)
        {
            if (row.Fan == fan && row.Fu == fu)
            {
                return row;
            }
        }

        return null;
    }

    private sealed record Row(
        int Fan,
        int Fu,
        int ChildRon,
        int ChildTsumoFromDealer,
        int ChildTsumoFromEach,
        int ParentRon,
        int ParentTsumoFromEach);
}
