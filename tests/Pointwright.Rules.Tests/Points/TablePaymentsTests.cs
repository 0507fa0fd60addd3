/*
 * Checks the extras added to a hand's payment: honba on the ron and on each tsumo share, and the
 * bonus for riichi sticks.
 */
using Pointwright.Rules.Points;

namespace Pointwright.Rules.Tests.Points;

public sealed class TablePaymentsTests
{
    /// <summary>
    /// Two honba turn 3900, 2000 and 1000 into 4500, 2200 and 1200. A share of 0 stays 0, because
    /// nobody pays it.
    /// </summary>
    [Theory]
    [InlineData(3900, 2000, 1000, 2, 4500, 2200, 1200)]
    [InlineData(5800, 0, 2000, 2, 6400, 0, 2200)] // a dealer's hand: no dealer's share to add to
    [InlineData(0, 0, 0, 5, 0, 0, 0)] // no such hand
    [InlineData(32000, 16000, 8000, 0, 32000, 16000, 8000)]
    public void Honba_Add300ToTheRon_And100ToEachShareThatIsPaid(int ron, int dealer, int each, int honba, int ronWith, int dealerWith, int eachWith)
    {
        Assert.Equal([ronWith, dealerWith, eachWith], TablePayments.WithHonba([ron, dealer, each], honba));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1000)]
    [InlineData(3, 3000)]
    public void RiichiSticks_Bring1000Each(int sticks, int bonus)
    {
        Assert.Equal(bonus, TablePayments.RiichiStickBonus(sticks));
    }
}
