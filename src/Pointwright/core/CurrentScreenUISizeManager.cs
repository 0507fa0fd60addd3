namespace Pointwright.App.Core;

/// <summary>The sizes computed by the screen fitter; 0 until it first runs.</summary>
public sealed class CurrentScreenUISizeManager : SceneSingleton<CurrentScreenUISizeManager>
{
    public float MessageDisplayHeight { get; set; }

    public float MainDisplayHeight { get; set; }

    public float SubDisplayHeight { get; set; }

    /// <summary>A quarter of the keypad's height.</summary>
    public float FigureButtonHeight { get; set; }

    public float ButtonWidth { get; set; }

    /// <summary>A fifth of the keypad's height.</summary>
    public float OperatorButtonHeight { get; set; }

    public float CurrentScreenWidth { get; set; }

    /// <summary>The screen height less the banner.</summary>
    public float CurrentScreenHeight { get; set; }

    public int MainDisplayFontSize { get; set; }

    public int OperatorButtonFontSize_Big { get; set; }

    /// <summary>Font size of the delete key's label.</summary>
    public int OperatorButtonFontSize_Small { get; set; }

    /// <summary>Pixel height of the advert banner, 0 while there is none.</summary>
    public float BannerAdHeight { get; set; }

    /// <summary>Width of the collapsed settings block.</summary>
    public float SettingBlockWidth { get; set; }
}
