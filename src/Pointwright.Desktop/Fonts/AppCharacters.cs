namespace Pointwright.Desktop.Fonts;

/// <summary>
/// Every character beyond ASCII that the calculator's texts contain: what a font must have for
/// no label to come out blank. A test reads the app's sources and keeps this list complete.
/// </summary>
internal static class AppCharacters
{
    public const string Text = "×÷…「」【】あいかがきぎくげさしすせそぞただちっつてでとどなにねのはへまみむよらりるろわをんアイェエオガクグシジスセタチッツテデトナバパピブプペポマメモラリルレロン・ー七三上不両中么九了他使倍入切刻前力効動単双可合告和問喰在基報場変子字存定対小嵌平張形役待扱択換数文方明暗最未本東槓正残満点無牌理画略省碰確符算組練翻親計設認論貫跳辺連進選長雀面順頭風騎高（）０４：？ＪＫ";
}
