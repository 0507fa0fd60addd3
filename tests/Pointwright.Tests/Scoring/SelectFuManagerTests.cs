/*
 * Checks the fu rules directly on SelectFuManager and MahjongFuConverter, without pressing keys.
 * Each test fills in the sets, pair, wait and win it needs and then asks the manager about the
 * hand: closed or not, pinfu on a tsumo, or an open pinfu shape on a ron. The manager is a single
 * shared instance, so the constructor sets up a scene fixture before taking hold of it.
 */
using Pointwright.App.Core;
using Pointwright.App.Scoring;
using Pointwright.Tests.Support;
using M = Pointwright.App.Core.GameEnum.Mentsu;
using W = Pointwright.App.Core.GameEnum.TenpaiType;
using Win = Pointwright.App.Core.GameEnum.TsumoOrRon;

namespace Pointwright.Tests.Scoring;

public sealed class SelectFuManagerTests
{
    private readonly SelectFuManager _fu;

    public SelectFuManagerTests()
    {
        // Only the construction matters, and it has to come before Instance is read; the fixture
        // itself isn't used afterwards.
        _ = new CoreSceneFixture();
        _fu = SelectFuManager.Instance;
    }

    [Theory]
    [InlineData(M.ANSHUNTSU, 0)]
    [InlineData(M.MINSHUNTSU, 0)]
    [InlineData(M.ANKO_CHUNCHAN, 4)]
    [InlineData(M.MINKO_CHUNCHAN, 2)]
    [InlineData(M.ANKO_YAO, 8)]
    [InlineData(M.MINKO_YAO, 4)]
    [InlineData(M.ANKAN_CHUNCHAN, 16)]
    [InlineData(M.MINKAN_CHUNCHAN, 8)]
    [InlineData(M.ANKAN_YAO, 32)]
    [InlineData(M.MINKAN_YAO, 16)]
    public void ConvertToFu_GivesTheFuOfEachSet(M set, int fu) => Assert.Equal(fu, MahjongFuConverter.ConvertToFu(set));

    /// <summary>
    /// 10 matches no named set. An enum value without a name prints as its number, which is why the
    /// message ends in 10.
    /// </summary>
    [Fact]
    public void ConvertToFu_OutsideTheSets_FailsNamingTheValue()
    {
        var error = Assert.ThrowsAny<ArgumentException>(() => MahjongFuConverter.ConvertToFu((M)10));
        Assert.Equal("符に変換できません：10", error.Message);
    }

    /// <summary>
    /// A ron tile may have completed one open set, so one is tolerated with the first four waits,
    /// but two are not. With TANKI the tile completes the pair and no set can be excused. On a
    /// tsumo a single open set already opens the hand. The PENCHAN row shows that an unchosen win
    /// counts as a ron.
    /// </summary>
    [Theory]
    [InlineData(W.RYANMEN, Win.RON, 1, true)]
    [InlineData(W.SHANPON, Win.RON, 1, true)]
    [InlineData(W.KANCHAN, Win.RON, 2, false)]
    [InlineData(W.PENCHAN, Win.UNSELECTED, 1, true)]
    [InlineData(W.RYANMEN, Win.TSUMO, 0, true)]
    [InlineData(W.RYANMEN, Win.TSUMO, 1, false)]
    [InlineData(W.TANKI, Win.RON, 0, true)]
    [InlineData(W.TANKI, Win.RON, 1, false)]
    [InlineData(W.TANKI, Win.TSUMO, 1, false)]
    public void IsMenzen_AllowsTheSetCompletedByARon(W wait, Win win, int openSets, bool closed)
    {
        _fu.TenpaiType = wait;
        _fu.TsumoOrRon = win;
        // Open and closed sets together make four, so only the number of open ones varies.
        _fu.MentsuList.AddRange(Enumerable.Repeat(M.MINKO_YAO, openSets).Concat(Enumerable.Repeat(M.ANSHUNTSU, 4 - openSets)));

        Assert.Equal(closed, _fu.IsMenzen());

        // As if the win were a ron, whatever was chosen.
        _fu.TsumoOrRon = Win.TSUMO;
        // TSUMO is set on purpose: IsMenzen would now refuse any open set, so a true answer with
        // one open set shows that the stored win is ignored.
        Assert.Equal(wait == W.TANKI ? openSets == 0 : openSets <= 1, _fu.IsMenzenIfRon());
    }

    /// <summary>
    /// No wait is set here, so both methods meet the initial UNSELECTED and must throw instead of
    /// guessing an answer.
    /// </summary>
    [Fact]
    public void IsMenzen_WithoutAWait_FailsNamingIt()
    {
        Assert.Equal("IsMenzenエラー : UNSELECTED", Assert.ThrowsAny<Exception>(() => _fu.IsMenzen()).Message);
        Assert.Equal("IsMenzenIfRonエラー : UNSELECTED", Assert.ThrowsAny<Exception>(() => _fu.IsMenzenIfRon()).Message);
    }

    [Theory]
    [InlineData("ANSHUNTSU ANSHUNTSU ANSHUNTSU ANSHUNTSU", GameEnum.JantoType.OTHER, W.RYANMEN, true)]
    [InlineData("ANSHUNTSU ANSHUNTSU ANSHUNTSU ANSHUNTSU", GameEnum.JantoType.FANPAI, W.RYANMEN, false)]
    [InlineData("ANSHUNTSU ANSHUNTSU ANSHUNTSU ANSHUNTSU", GameEnum.JantoType.OTHER, W.KANCHAN, false)]
    [InlineData("MINSHUNTSU ANSHUNTSU ANSHUNTSU ANSHUNTSU", GameEnum.JantoType.OTHER, W.RYANMEN, false)]
    public void IsPinfuIfTsumo_NeedsFourClosedRunsATwoSidedWaitAndAPlainPair(string sets, GameEnum.JantoType pair, W wait, bool pinfu)
    {
        _fu.MentsuList.AddRange(sets.Split(' ').Select(Enum.Parse<M>));
        _fu.JantoType = pair;
        _fu.TenpaiType = wait;

        Assert.Equal(pinfu, _fu.IsPinfuIfTsumo());
        // The win is still unselected, so the shape alone isn't enough; only after TSUMO is set do
        // both methods agree.
        Assert.False(_fu.IsTsumoPinfu());
        _fu.TsumoOrRon = Win.TSUMO;
        Assert.Equal(pinfu, _fu.IsTsumoPinfu());
    }

    /// <summary>
    /// Two open runs are the least that make the hand open, since the ron tile may account for one.
    /// That is why the row with one open run is false while those with two or four are true.
    /// </summary>
    [Theory]
    [InlineData("MINSHUNTSU MINSHUNTSU ANSHUNTSU ANSHUNTSU", W.RYANMEN, Win.RON, true)]
    [InlineData("MINSHUNTSU MINSHUNTSU MINSHUNTSU MINSHUNTSU", W.RYANMEN, Win.RON, true)]
    [InlineData("MINSHUNTSU ANSHUNTSU ANSHUNTSU ANSHUNTSU", W.RYANMEN, Win.RON, false)]
    [InlineData("MINSHUNTSU MINSHUNTSU ANSHUNTSU ANSHUNTSU", W.RYANMEN, Win.TSUMO, false)]
    [InlineData("MINSHUNTSU MINSHUNTSU ANSHUNTSU ANSHUNTSU", W.KANCHAN, Win.RON, false)]
    [InlineData("MINSHUNTSU MINSHUNTSU ANSHUNTSU MINKO_CHUNCHAN", W.RYANMEN, Win.RON, false)]
    public void IsKuipinRon_NeedsTwoOpenRunsAmongFourRunsOnATwoSidedRon(string sets, W wait, Win win, bool kuipin)
    {
        _fu.MentsuList.AddRange(sets.Split(' ').Select(Enum.Parse<M>));
        _fu.TenpaiType = wait;
        _fu.TsumoOrRon = win;

        Assert.Equal(kuipin, _fu.IsKuipinRon());
    }

    [Fact]
    public void Reset_RestoresTheInitialState()
    {
        // Kept to show that Reset puts a new list in place instead of emptying this one. Code that
        // holds the old list across a reset would go on seeing the old sets.
        var list = _fu.MentsuList;
        list.Add(M.ANKO_YAO);
        (_fu.isChihtoitsu, _fu.IsOn, _fu.FuFloor) = (true, true, 40);
        (_fu.JantoType, _fu.TenpaiType, _fu.TsumoOrRon) = (GameEnum.JantoType.OTHER, W.TANKI, Win.RON);

        _fu.Reset();

        Assert.Empty(_fu.MentsuList);
        Assert.NotSame(list, _fu.MentsuList);
        Assert.False(_fu.isChihtoitsu || _fu.IsOn);
        Assert.Equal(0, _fu.FuFloor);
        Assert.Equal((GameEnum.JantoType.UNSELECTED, W.UNSELECTED, Win.UNSELECTED), (_fu.JantoType, _fu.TenpaiType, _fu.TsumoOrRon));
    }
}
