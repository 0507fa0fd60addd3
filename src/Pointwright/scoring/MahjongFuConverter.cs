/// <summary>The fu that one set of a winning hand adds.</summary>
public static class MahjongFuConverter
{
    public static int ConvertToFu(GameEnum.Mentsu mentsu) => mentsu switch
    {
        // A triplet of terminals or honours is worth double one of simples, a quad four times
        // the triplet, and a closed set double the open one.
        GameEnum.Mentsu.ANSHUNTSU => 0,
        GameEnum.Mentsu.MINSHUNTSU => 0,
        GameEnum.Mentsu.ANKO_CHUNCHAN => 4,
        GameEnum.Mentsu.MINKO_CHUNCHAN => 2,
        GameEnum.Mentsu.ANKO_YAO => 8,
        GameEnum.Mentsu.MINKO_YAO => 4,
        GameEnum.Mentsu.ANKAN_CHUNCHAN => 16,
        GameEnum.Mentsu.MINKAN_CHUNCHAN => 8,
        GameEnum.Mentsu.ANKAN_YAO => 32,
        GameEnum.Mentsu.MINKAN_YAO => 16,
        _ => throw new ArgumentException("符に変換できません：" + mentsu),
    };
}
