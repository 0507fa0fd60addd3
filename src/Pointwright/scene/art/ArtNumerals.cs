namespace Pointwright.App.Scene.Art;

/// <summary>The numbers as the character tiles print them, 1 to 9 (index 0 unused).</summary>
internal static class ArtNumerals
{
    public static readonly string[] Kanji = ["", "一", "二", "三", "四", "五", "六", "七", "八", "九"];
}
