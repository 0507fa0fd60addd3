using Pointwright.Rules.Points;
using static Pointwright.Rules.ParentOrChild;

namespace Pointwright.Rules.Tests.Points;

public sealed class PointTableTests
{
    private static readonly int[] s_fuValues = [20, 25, 30, 35, 40, 50, 60, 65, 70, 80, 90, 100, 110, 120, 130, 140, 150];

    /// <summary>
    /// Every pair below 5 han against the rule the table is drawn from: base = fu x 2^(han+2),
    /// a non-dealer's ron 4 x base, a dealer's 6 x base; on a tsumo the dealer pays 2 x base and
    /// each non-dealer base, or everyone 2 x base when the dealer wins; each payment rounded up to
    /// 100. From a base of 2000 on the hand is a mangan; pairs that cannot exist give zeros.
    /// </summary>
    [Fact]
    public void Table_BelowFiveHan_AgreesWithTheStandardRuleInEveryCell()
    {
        for (var han = 1; han <= 4; han++)
        {
            foreach (var fu in s_fuValues)
            {
                var (child, parent) = Standard(han, fu);
                Assert.True(child.SequenceEqual(Rules.Pointwright.Calculate(han, fu, CHILD)), $"{han} han {fu} fu, non-dealer");
                Assert.True(parent.SequenceEqual(Rules.Pointwright.Calculate(han, fu, PARENT)), $"{han} han {fu} fu, dealer");
            }
        }
    }

    [Theory]
    [InlineData(1, 30, 1000, 500, 300, 1500, 500)]
    [InlineData(1, 110, 3600, 1800, 900, 5300, 1800)]
    [InlineData(2, 20, 1300, 700, 400, 2000, 700)]
    [InlineData(2, 25, 1600, 800, 400, 2400, 800)]
    [InlineData(2, 60, 3900, 2000, 1000, 5800, 2000)]
    [InlineData(3, 30, 3900, 2000, 1000, 5800, 2000)]
    [InlineData(3, 60, 7700, 3900, 2000, 11600, 3900)]
    [InlineData(4, 30, 7700, 3900, 2000, 11600, 3900)]
    public void Calculate_ReadsTheTable(int han, int fu, int ron, int dealerPays, int eachPays, int dealerRon, int dealerEach)
    {
        Assert.Equal([ron, dealerPays, eachPays], Rules.Pointwright.Calculate(han, fu, CHILD));
        Assert.Equal([dealerRon, 0, dealerEach], Rules.Pointwright.Calculate(han, fu, PARENT));
    }

    [Theory]
    [InlineData(5, 0, 8000, 12000)]
    [InlineData(5, 20, 8000, 12000)]
    [InlineData(5, 140, 8000, 12000)]
    [InlineData(3, 70, 8000, 12000)]
    [InlineData(3, 110, 8000, 12000)]
    [InlineData(4, 40, 8000, 12000)]
    [InlineData(4, 140, 8000, 12000)]
    [InlineData(6, 30, 12000, 18000)]
    [InlineData(7, 0, 12000, 18000)]
    [InlineData(8, 30, 16000, 24000)]
    [InlineData(10, 30, 16000, 24000)]
    [InlineData(11, 30, 24000, 36000)]
    [InlineData(12, 30, 24000, 36000)]
    [InlineData(13, 30, 32000, 48000)]
    [InlineData(100, 0, 32000, 48000)]
    public void Calculate_LimitHands_PayTheLimitWhateverTheFu(int han, int fu, int childRon, int parentRon)
    {
        // A limit hand's tsumo split: the dealer pays half the non-dealer's ron, each non-dealer a
        // quarter; when the dealer wins, everyone pays a third.
        Assert.Equal([childRon, childRon / 2, childRon / 4], Rules.Pointwright.Calculate(han, fu, CHILD));
        Assert.Equal([parentRon, 0, parentRon / 3], Rules.Pointwright.Calculate(han, fu, PARENT));
    }

    [Theory]
    [InlineData(1, 20)]
    [InlineData(1, 25)]
    [InlineData(2, 120)]
    [InlineData(3, 65)]
    [InlineData(4, 35)]
    [InlineData(0, 30)]
    [InlineData(-1, 30)]
    [InlineData(int.MinValue, 30)]
    public void Calculate_PairNotInTheTable_GivesZeros(int han, int fu)
    {
        Assert.Equal([0, 0, 0], Rules.Pointwright.Calculate(han, fu, CHILD));
        Assert.Equal([0, 0, 0], Rules.Pointwright.Calculate(han, fu, PARENT));
    }

    [Theory]
    [InlineData(3, 30)]
    [InlineData(5, 0)]
    [InlineData(13, 0)]
    public void Calculate_UnknownDealerFlag_GivesZerosEvenForLimitHands(int han, int fu) =>
        Assert.Equal([0, 0, 0], Rules.Pointwright.Calculate(han, fu, (ParentOrChild)2));

    [Fact]
    public void Calculate_ReturnsAFreshArrayEachTime()
    {
        var first = Rules.Pointwright.Calculate(3, 30, CHILD);
        first[0] = 0;
        Assert.Equal(3900, Rules.Pointwright.Calculate(3, 30, CHILD)[0]);
    }

    private static (int[] Child, int[] Parent) Standard(int han, int fu)
    {
        // The mangan thresholds by fu (for the fu that exist, exactly where the base reaches 2000);
        // below them only pairs that can exist, with fu 25 or a multiple of 10, are in the table.
        if ((han == 3 && fu >= 70) || (han == 4 && fu >= 40))
        {
            return ([8000, 4000, 2000], [12000, 0, 4000]);
        }

        if ((fu != 25 && fu % 10 != 0) || !FanFuCorrectJudger.IsCorrectFanFu(han, fu))
        {
            return ([0, 0, 0], [0, 0, 0]);
        }

        var basePoints = fu * (1 << (han + 2));
        Assert.True(basePoints < 2000, $"{han} han {fu} fu is below the mangan thresholds");
        return ([Up(4 * basePoints), Up(2 * basePoints), Up(basePoints)], [Up(6 * basePoints), 0, Up(2 * basePoints)]);
    }

    private static int Up(int points) => (points + 99) / 100 * 100;
}
