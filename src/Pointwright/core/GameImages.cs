/// <summary>
/// The pictures of the wizard's keys: the set kinds in <see cref="GameEnum.Mentsu"/> order, then
/// the wait kinds, then the pair kinds. The scene data fills them.
/// </summary>
public sealed class GameImages : SceneSingleton<GameImages>
{
    public Sprite? Anshuntsu;

    public Sprite? Minshuntsu;

    public Sprite? Anko_Chunchan;

    public Sprite? Minko_Chunchan;

    public Sprite? Anko_Yao;

    public Sprite? Minko_Yao;

    public Sprite? Ankan_Chunchan;

    public Sprite? Minkan_Chunchan;

    public Sprite? Ankan_Yao;

    public Sprite? Minkan_Yao;

    public Sprite? Ryanmen;

    public Sprite? Shanpon;

    public Sprite? Kanchan;

    public Sprite? Penchan;

    public Sprite? Tanki;

    public Sprite? Fanpai;

    public Sprite? Renfonpai;

    public Sprite? OtherJanto;
}
