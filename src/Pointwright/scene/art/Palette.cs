namespace Pointwright.App.Scene.Art;

/// <summary>
/// The app's colours: a dim-room table look, green-black felt with ivory text and one warm accent.
/// Every picture of the app is drawn from these, so a change here restyles the whole screen.
/// </summary>
public static class Palette
{
    /// <summary>Deep green-black felt behind everything.</summary>
    public static readonly Rgba Background = Rgba.FromHex(0x0C1613);

    /// <summary>The main display panel: a touch lighter than the felt so the total stands on it.</summary>
    public static readonly Rgba PanelMain = Rgba.FromHex(0x13231E);

    /// <summary>The sub display panel, between the felt and the main panel.</summary>
    public static readonly Rgba PanelSub = Rgba.FromHex(0x101E1A);

    /// <summary>The message line at the top: a darker band so the guidance reads as a caption.</summary>
    public static readonly Rgba MessageStrip = Rgba.FromHex(0x08100D);

    /// <summary>Thin rule between panels (or a panel's edge line).</summary>
    public static readonly Rgba PanelRule = Rgba.FromHex(0x24392F);

    /// <summary>Face of a figure key (digits and the wizard's choices).</summary>
    public static readonly Rgba KeyFigure = Rgba.FromHex(0x1D3029);

    /// <summary>Face of a figure or operator key while a finger is on it.</summary>
    public static readonly Rgba KeyFigurePressed = Rgba.FromHex(0x2C463C);

    /// <summary>Face of an operator key (÷ × - +): cooler than the figure keys so the columns separate.</summary>
    public static readonly Rgba KeyOperator = Rgba.FromHex(0x1E2E33);

    /// <summary>Face of a key that confirms a step (翻, 符, 了, 親, 子): the one warm accent.</summary>
    public static readonly Rgba KeyConfirm = Rgba.FromHex(0xC9963A);

    /// <summary>Face of a confirm key while pressed.</summary>
    public static readonly Rgba KeyConfirmPressed = Rgba.FromHex(0xE0AE50);

    /// <summary>Face of the delete key: a muted red that warns without shouting.</summary>
    public static readonly Rgba KeyDelete = Rgba.FromHex(0x7A302B);

    /// <summary>Face of the delete key while pressed.</summary>
    public static readonly Rgba KeyDeletePressed = Rgba.FromHex(0x93403A);

    /// <summary>The settings strip and its link keys: a quiet slate blue, apart from the calculator keys.</summary>
    public static readonly Rgba KeySetting = Rgba.FromHex(0x1F2838);

    /// <summary>A link key of the settings strip while pressed.</summary>
    public static readonly Rgba KeySettingPressed = Rgba.FromHex(0x2C3850);

    /// <summary>The gap colour between keys: the felt, a shade darker.</summary>
    public static readonly Rgba KeyGap = Rgba.FromHex(0x070D0B);

    /// <summary>The cover that dims the keypad while the settings strip is open; the scene fades its alpha to 0.5.</summary>
    public static readonly Rgba Cover = Rgba.FromHex(0x000000);

    /// <summary>Warm ivory: key labels, the message line, units.</summary>
    public static readonly Rgba TextPrimary = Rgba.FromHex(0xF1E9D2);

    /// <summary>The main display's digits: the brightest ivory on the screen.</summary>
    public static readonly Rgba TextDisplay = Rgba.FromHex(0xFFF7E4);

    /// <summary>Sage grey for secondary texts: sub labels, fu hints, the version label.</summary>
    public static readonly Rgba TextSecondary = Rgba.FromHex(0xA3B0A2);

    /// <summary>Faint grey for an amount of the point table that no hand scores.</summary>
    public static readonly Rgba TextDim = Rgba.FromHex(0xA3B0A2, 0.4f);

    /// <summary>Amber text: the limit name, a confirm label drawn on a plain key.</summary>
    public static readonly Rgba TextAccent = Rgba.FromHex(0xE9B958);

    /// <summary>A line that says why something was refused: a warm red, readable on the felt.</summary>
    public static readonly Rgba TextWarning = Rgba.FromHex(0xEC8A74);

    /// <summary>Dark text on an amber key face.</summary>
    public static readonly Rgba TextOnAccent = Rgba.FromHex(0x1C1508);

    /// <summary>The tap ring.</summary>
    public static readonly Rgba EffectRing = Rgba.FromHex(0xF1E3B8, 0.85f);

    /// <summary>The hold effect's outer ring.</summary>
    public static readonly Rgba EffectHold = Rgba.FromHex(0xE9B958, 0.9f);

    /// <summary>The hold effect's growing inner disc: a light wash, so the key's label stays readable under it.</summary>
    public static readonly Rgba EffectHoldFill = Rgba.FromHex(0xF6E7C1, 0.17f);

    /// <summary>The delete-all sweep: a soft muted red, the delete key's colour lit up.</summary>
    public static readonly Rgba EffectDeleteAll = Rgba.FromHex(0xC25A4C);

    /// <summary>Ivory face of a mahjong tile.</summary>
    public static readonly Rgba TileFace = Rgba.FromHex(0xF4EDDA);

    /// <summary>Thin edge line round a tile face.</summary>
    public static readonly Rgba TileEdge = Rgba.FromHex(0x9C927A);

    /// <summary>The coloured body strip under a face-up tile, suggesting its depth.</summary>
    public static readonly Rgba TileDepth = Rgba.FromHex(0x255D87);

    /// <summary>The back of a face-down tile.</summary>
    public static readonly Rgba TileBack = Rgba.FromHex(0x3479AC);

    /// <summary>The faint inner frame on a tile's back.</summary>
    public static readonly Rgba TileBackSheen = Rgba.FromHex(0x5E9AC6);

    /// <summary>The ivory body strip under a face-down tile, a shade darker than a face.</summary>
    public static readonly Rgba TileBackDepth = Rgba.FromHex(0xD8CFB8);

    /// <summary>Blue circles of the pin tiles.</summary>
    public static readonly Rgba PinBlue = Rgba.FromHex(0x1E56A0);

    /// <summary>Red circles and the red dragon.</summary>
    public static readonly Rgba PinRed = Rgba.FromHex(0xC3332A);

    /// <summary>Green circles and the green dragon.</summary>
    public static readonly Rgba PinGreen = Rgba.FromHex(0x2A8452);

    /// <summary>Black ink of the wind tiles.</summary>
    public static readonly Rgba TileInk = Rgba.FromHex(0x1D2326);

    /// <summary>The imagined face of a tile being waited for: a faint wash under an amber outline.</summary>
    public static readonly Rgba TileWaitFace = Rgba.FromHex(0xF4EDDA, 0.16f);
}
