/// <summary>How the panels read a typed fu.</summary>
internal static class DisplayedFu
{
    /// <summary>
    /// The unit that completes a typed fu: a multiple of 10 (but not 10 itself) or 25 is whole,
    /// anything else leaves out the trailing 0, so 3 reads as 30 fu and 10 as 100 fu.
    /// </summary>
    public static string Unit(string subText) =>
        GameTexts.Instance.Text(subText == "25" || (subText != "10" && subText.EndsWith('0')) ? TextKey.UnitFu : TextKey.UnitFuShorthand);
}
