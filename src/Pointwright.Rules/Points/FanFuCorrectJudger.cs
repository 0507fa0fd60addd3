namespace Pointwright.Rules.Points;

/// <summary>Which han and fu pairs can exist.</summary>
public static class FanFuCorrectJudger
{
    /// <summary>
    /// Fu above 110 only exists with 4 han (up to 140); a 1-han hand cannot have 20 fu (pinfu
    /// tsumo is 2 han) or 25 fu (seven pairs is 2 han). From 5 han on fu does not matter.
    /// </summary>
    public static bool IsCorrectFanFu(int fan, int fu) => fan switch
    {
        <= 0 or >= 5 => true,
        1 => fu <= 110 && fu != 20 && fu != 25,
        2 or 3 => fu <= 110,
        _ => fu <= 140,
    };
}
