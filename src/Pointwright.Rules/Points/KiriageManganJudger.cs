namespace Pointwright.Rules.Points;

/// <summary>The two pairs that some tables round up to a mangan (kiriage mangan).</summary>
public static class KiriageManganJudger
{
    /// <summary>3 han 60 fu and 4 han 30 fu: 7700 points, counted as 8000 under kiriage rules.</summary>
    public static bool IsKiriageMangan(int fan, int fu) => (fan == 3 && fu == 60) || (fan == 4 && fu == 30);
}
