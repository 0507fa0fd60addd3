/// <summary>Which limit class a hand reaches, and the name the panels show for it.</summary>
public static class LimitHand
{
    /// <summary>
    /// From 5 han a hand is paid by han alone; below that only 3 han from 70 fu and 4 han from
    /// 40 fu reach a mangan. Kiriage (3 han 60 fu, 4 han 30 fu) is not counted up here.
    /// </summary>
    public static LimitClass Of(int fan, int fu) => fan switch
    {
        3 when fu >= 70 => LimitClass.Mangan,
        4 when fu >= 40 => LimitClass.Mangan,
        5 => LimitClass.Mangan,
        6 or 7 => LimitClass.Haneman,
        >= 8 and <= 10 => LimitClass.Baiman,
        11 or 12 => LimitClass.Sanbaiman,
        >= 13 => LimitClass.Yakuman,
        _ => LimitClass.None,
    };

    /// <summary>Whether the hand is a limit hand (満貫 or above).</summary>
    public static bool IsLimit(int fan, int fu) => Of(fan, fu) != LimitClass.None;

    /// <summary>The limit name, or the empty text below 満貫.</summary>
    public static string Name(int fan, int fu) => Name(Of(fan, fu));

    /// <summary>The name of a limit class in the scene's language, or the empty text for none.</summary>
    public static string Name(LimitClass limit) => limit switch
    {
        LimitClass.Mangan => GameTexts.Instance.Text(TextKey.Mangan),
        LimitClass.Haneman => GameTexts.Instance.Text(TextKey.Haneman),
        LimitClass.Baiman => GameTexts.Instance.Text(TextKey.Baiman),
        LimitClass.Sanbaiman => GameTexts.Instance.Text(TextKey.Sanbaiman),
        LimitClass.Yakuman => GameTexts.Instance.Text(TextKey.Yakuman),
        _ => "",
    };
}
