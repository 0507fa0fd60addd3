namespace Pointwright.App.Core;

/// <summary>
/// The pictures of the wizard's keys: the set kinds in <see cref="GameEnum.Mentsu"/> order, then
/// the wait kinds, then the pair kinds. The scene data fills them.
/// </summary>
public sealed class GameImages : SceneSingleton<GameImages>
{
    public Sprite? Anshuntsu { get; set; }

    public Sprite? Minshuntsu { get; set; }

    public Sprite? Anko_Chunchan { get; set; }

    public Sprite? Minko_Chunchan { get; set; }

    public Sprite? Anko_Yao { get; set; }

    public Sprite? Minko_Yao { get; set; }

    public Sprite? Ankan_Chunchan { get; set; }

    public Sprite? Minkan_Chunchan { get; set; }

    public Sprite? Ankan_Yao { get; set; }

    public Sprite? Minkan_Yao { get; set; }

    public Sprite? Ryanmen { get; set; }

    public Sprite? Shanpon { get; set; }

    public Sprite? Kanchan { get; set; }

    public Sprite? Penchan { get; set; }

    public Sprite? Tanki { get; set; }

    public Sprite? Fanpai { get; set; }

    public Sprite? Renfonpai { get; set; }

    public Sprite? OtherJanto { get; set; }
}
