namespace Pointwright.App.Core;

/// <summary>
/// Every setting of the app with its default. The scene data may store its own values; the
/// identifiers and addresses below are placeholders of the right shape for a deployment to replace.
/// </summary>
public sealed class GameConfig : SceneSingleton<GameConfig>
{
    /// <summary>The language of the texts, ja or en; empty to follow the locale (POINTWRIGHT_LANG overrides both).</summary>
    public string Language { get; set; } = "";

    public float MessageDisplayHeightRatio { get; set; } = 0.05f;

    public float MainDisplayHeightRatio { get; set; } = 0.16f;

    public float SubDisplayHeightRatio { get; set; } = 0.12f;

    public float ButtonWidthRatio { get; set; } = 0.2325f;

    /// <summary>Scene names of the figure keys, in <see cref="GameEnum.FigureButton"/> order.</summary>
    public string[] FigureButtonsIdentifierArray { get; set; } = ["7", "8", "9", "4", "5", "6", "1", "2", "3", "Option1", "0", "Option2"];

    /// <summary>Scene names of the operator keys, in <see cref="GameEnum.OperatorButton"/> order.</summary>
    public string[] OperatorButtonsIdentifierArray { get; set; } = ["Operator1", "Operator2", "Operator3", "Operator4", "Operator5"];

    public string[] SettingButtonsIdentifierArray { get; set; } = ["Setting1", "Setting2", "Setting3"];

    /// <summary>Seconds of touch after which a touch is a long press.</summary>
    public float EffectStartPressingTime { get; set; } = 0.2f;

    /// <summary>Further seconds of holding the delete key, after the long press began, until everything is cleared.</summary>
    public float DeleteAllWaitTime { get; set; } = 0.5f;

    public int MainDisplayMaxLength { get; set; } = 9;

    public float CriteriaFigureButtonHeight { get; set; } = 320f;

    /// <summary>Longest life of an effect copy, in seconds.</summary>
    public float EffectDestroyTime { get; set; } = 2f;

    public string AppID_Android { get; set; } = "ca-app-pub-3940256099942544~0000000000";

    public string AppID_IOS { get; set; } = "ca-app-pub-3940256099942544~0000000001";

    public string BannerAdUnitID_Android { get; set; } = "ca-app-pub-3940256099942544/0000000002";

    public string BannerAdUnitID_IOS { get; set; } = "ca-app-pub-3940256099942544/0000000003";

    public string InterstitialAdUnitID_Android { get; set; } = "ca-app-pub-3940256099942544/0000000004";

    public string InterstitialAdUnitID_IOS { get; set; } = "ca-app-pub-3940256099942544/0000000005";

    /// <summary>Devices that are served test adverts.</summary>
    public string[] TestDeviceIDs { get; set; } =
    [
        "0F1E2D3C4B5A69788796A5B4C3D2E1F0",
        "6A3C9E1B5D7F20486A3C9E1B5D7F2048",
        "B7E2905C13DA48F6A0C1E9D35F7B2864",
    ];

    /// <summary>Least seconds between two full-screen adverts.</summary>
    public int ShowAdInterval { get; set; } = 120;

    /// <summary>Seconds in the background after which the advert counters reset.</summary>
    public double OnPauseResetInterval { get; set; } = 1800.0;

    public string PrivacyPolicyUrl { get; set; } = "https://pointwright.example/privacy-policy";

    /// <summary>Key of the first start-up time in the key-value store.</summary>
    public string FirstStartUpTimeHashKey { get; set; } = "FirstStartUpTimeHashKey";

    public int NoInterstitialAdMinutesAfterInstall { get; set; } = 30;

    public int NoInterstitialAdMinutesAfterStartUp { get; set; } = 3;

    public string DemoUrl { get; set; } = "https://pointwright.example/demo";

    public string BugReportUrl { get; set; } = "https://pointwright.example/bug-report";

    public string HowToPlayUrl { get; set; } = "https://pointwright.example/how-to-play";

    public string KestruneUrl_Android { get; set; } = "https://pointwright.example/store/android/kestrune";

    public string KestruneUrl_IOS { get; set; } = "https://pointwright.example/store/ios/kestrune";

    /// <summary>This app's store page; the link that is shared.</summary>
    public string PointwrightUrl_Android { get; set; } = "https://pointwright.example/store/android/pointwright";

    public string PointwrightUrl_IOS { get; set; } = "https://pointwright.example/store/ios/pointwright";

    public string VantorelUrl_Android { get; set; } = "https://pointwright.example/store/android/vantorel";

    public string VantorelUrl_IOS { get; set; } = "https://pointwright.example/store/ios/vantorel";

    // The rules of hands scored from their tiles, those of most online and league play; the rules
    // panel's choice, once made, is kept in the store and wins over these.

    /// <summary>Tanyao counts in an open hand.</summary>
    public bool OpenTanyao { get; set; } = true;

    /// <summary>Thirteen-sided kokushi, nine-sided chuuren, single-wait suuankou and daisuushii pay two yakuman.</summary>
    public bool DoubleYakuman { get; set; } = true;

    /// <summary>13 han and more without a yakuman pay as a yakuman; false caps them at a sanbaiman.</summary>
    public bool KazoeYakuman { get; set; } = true;

    /// <summary>3 han 60 fu and 4 han 30 fu pay as a mangan; false only marks them.</summary>
    public bool KiriageMangan { get; set; }

    /// <summary>The fu of a pair of the wind that is both the seat's and the round's: 4 or 2.</summary>
    public int DoubleWindPairFu { get; set; } = 4;
}
