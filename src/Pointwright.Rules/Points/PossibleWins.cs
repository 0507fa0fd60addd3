namespace Pointwright.Rules.Points;

/// <summary>
/// Which way of winning a han and fu pair can come from. The point table answers every pair it
/// lists, and so does the calculator, but a few of its amounts no hand scores.
/// </summary>
public static class PossibleWins
{
    /// <summary>
    /// 20 fu is the pinfu tsumo's alone: a closed hand's ron adds 10 fu, and an open hand of the
    /// pinfu shape counts 30.
    /// </summary>
    public static bool IsRonPossible(int fan, int fu) => FanFuCorrectJudger.IsCorrectFanFu(fan, fu) && fu != 20;

    /// <summary>25 fu is seven pairs', itself 2 han: won by tsumo it has the closed tsumo's han as well, 3 at least.</summary>
    public static bool IsTsumoPossible(int fan, int fu) => FanFuCorrectJudger.IsCorrectFanFu(fan, fu) && !(fu == 25 && fan == 2);
}
