/// <summary>The sizes computed by the screen fitter; 0 until it first runs.</summary>
public sealed class CurrentScreenUISizeManager : SceneSingleton<CurrentScreenUISizeManager>
{
    public float MessageDisplayHeight;

    public float MainDisplayHeight;

    public float SubDisplayHeight;

    /// <summary>A quarter of the keypad's height.</summary>
    public float FigureButtonHeight;

    public float ButtonWidth;

    /// <summary>A fifth of the keypad's height.</summary>
    public float OperatorButtonHeight;

    public float CurrentScreenWidth;

    /// <summary>The screen height less the banner.</summary>
    public float CurrentScreenHeight;

    public int MainDisplayFontSize;

    public int OperatorButtonFontSize_Big;

    /// <summary>Font size of the delete key's label.</summary>
    public int OperatorButtonFontSize_Small;

    /// <summary>Pixel height of the advert banner, 0 while there is none.</summary>
    public float BannerAdHeight;

    /// <summary>Width of the collapsed settings block.</summary>
    public float SettingBlockWidth;
}
