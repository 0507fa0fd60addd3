namespace Pointwright.App.Scene.Art;

/// <summary>
/// The eighteen pictures of the <c>GameImages</c> slots, drawn for a key 320 units high: each is
/// <see cref="Width"/> x <see cref="Height"/> and sits between a key's set name and its fu hint.
/// Built once on first use; the sprites are immutable and shared.
/// </summary>
public static class TileArt
{
    /// <summary>Native width of every tile picture.</summary>
    public const float Width = ArtTileRow.PictureWidth;

    /// <summary>Native height of every tile picture.</summary>
    public const float Height = ArtTileRow.PictureHeight;

    /// <summary>暗順子: three consecutive circles tiles standing.</summary>
    public static Sprite Anshuntsu { get; } = SetArt.ClosedRun().ToSprite("Anshuntsu");

    /// <summary>明順子: the same run with its first (called) tile turned sideways.</summary>
    public static Sprite Minshuntsu { get; } = SetArt.OpenRun().ToSprite("Minshuntsu");

    /// <summary>中張暗刻: three fives of circles.</summary>
    public static Sprite Anko_Chunchan { get; } = SetArt.ClosedTriplet(SetArt.SimpleTile).ToSprite("Anko_Chunchan");

    /// <summary>中張明刻: three fives of circles, the middle one turned.</summary>
    public static Sprite Minko_Chunchan { get; } = SetArt.OpenTriplet(SetArt.SimpleTile).ToSprite("Minko_Chunchan");

    /// <summary>么九暗刻: three red dragons.</summary>
    public static Sprite Anko_Yao { get; } = SetArt.ClosedTriplet(SetArt.TripletTerminal).ToSprite("Anko_Yao");

    /// <summary>么九明刻: three red dragons, the middle one turned.</summary>
    public static Sprite Minko_Yao { get; } = SetArt.OpenTriplet(SetArt.TripletTerminal).ToSprite("Minko_Yao");

    /// <summary>中張暗槓: four fives of circles, the outer two face down.</summary>
    public static Sprite Ankan_Chunchan { get; } = SetArt.ClosedQuad(SetArt.SimpleTile).ToSprite("Ankan_Chunchan");

    /// <summary>中張明槓: four fives of circles, the second one turned.</summary>
    public static Sprite Minkan_Chunchan { get; } = SetArt.OpenQuad(SetArt.SimpleTile).ToSprite("Minkan_Chunchan");

    /// <summary>么九暗槓: four ones of circles, the outer two face down.</summary>
    public static Sprite Ankan_Yao { get; } = SetArt.ClosedQuad(SetArt.QuadTerminal).ToSprite("Ankan_Yao");

    /// <summary>么九明槓: four ones of circles, the second one turned.</summary>
    public static Sprite Minkan_Yao { get; } = SetArt.OpenQuad(SetArt.QuadTerminal).ToSprite("Minkan_Yao");

    /// <summary>両面待ち: 3 4 of circles with the winning 2 and 5 outlined on either side.</summary>
    public static Sprite Ryanmen { get; } = WaitArt.Ryanmen("Ryanmen");

    /// <summary>双碰待ち: two pairs (3 3, 8 8), both underlined.</summary>
    public static Sprite Shanpon { get; } = WaitArt.Shanpon("Shanpon");

    /// <summary>嵌張待ち: 4 and 6 of circles with the winning 5 outlined in the gap.</summary>
    public static Sprite Kanchan { get; } = WaitArt.Kanchan("Kanchan");

    /// <summary>辺張待ち: 1 2 of circles with the winning 3 outlined at the end.</summary>
    public static Sprite Penchan { get; } = WaitArt.Penchan("Penchan");

    /// <summary>単騎待ち: one 7 of circles beside its outlined twin.</summary>
    public static Sprite Tanki { get; } = WaitArt.Tanki("Tanki");

    /// <summary>翻牌: a pair of red dragons.</summary>
    public static Sprite Fanpai { get; } = PairArt.Fanpai("Fanpai");

    /// <summary>連風牌: a pair of east winds with a ×2 badge.</summary>
    public static Sprite Renfonpai { get; } = PairArt.Renfonpai("Renfonpai");

    /// <summary>その他: a plain pair of fives of circles.</summary>
    public static Sprite OtherJanto { get; } = PairArt.OtherJanto("OtherJanto");

    /// <summary>All eighteen, in the order of the <c>GameImages</c> slots (sets, waits, pairs).</summary>
    public static IReadOnlyList<Sprite> InSlotOrder { get; } = new[]
    {
        Anshuntsu, Minshuntsu, Anko_Chunchan, Minko_Chunchan, Anko_Yao, Minko_Yao,
        Ankan_Chunchan, Minkan_Chunchan, Ankan_Yao, Minkan_Yao,
        Ryanmen, Shanpon, Kanchan, Penchan, Tanki,
        Fanpai, Renfonpai, OtherJanto,
    }.AsReadOnly();
}
