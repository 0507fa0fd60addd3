namespace Pointwright.Rules.Points;

/// <summary>Which limit class a hand reaches: the one home of the limit thresholds.</summary>
public static class LimitHand
{
    /// <summary>The han of one yakuman: a yakuman hand counts 13 for each yakuman it holds.</summary>
    public const int YakumanHan = 13;

    /// <summary>The most han a hand is paid by when kazoe yakuman is not played: a sanbaiman.</summary>
    public const int SanbaimanHan = 12;

    /// <summary>The han from which the fu no longer matter: a mangan.</summary>
    public const int ManganHan = 5;

    /// <summary>
    /// From 5 han a hand is paid by han alone; below that only 3 han from 70 fu and 4 han from
    /// 40 fu reach a mangan. Kiriage (3 han 60 fu, 4 han 30 fu) is not counted up here.
    /// </summary>
    public static LimitClass Of(int fan, int fu) => fan switch
    {
        3 when fu >= 70 => LimitClass.Mangan,
        4 when fu >= 40 => LimitClass.Mangan,
        ManganHan => LimitClass.Mangan,
        6 or 7 => LimitClass.Haneman,
        >= 8 and <= 10 => LimitClass.Baiman,
        11 or SanbaimanHan => LimitClass.Sanbaiman,
        >= YakumanHan => LimitClass.Yakuman,
        _ => LimitClass.None,
    };

    /// <summary>Whether the hand is a limit hand (満貫 or above).</summary>
    public static bool IsLimit(int fan, int fu) => Of(fan, fu) != LimitClass.None;

    /// <summary>Whether the fu still count at this han: below a mangan's 5 han.</summary>
    public static bool CountsFu(int fan) => fan < ManganHan;
}
