using Pointwright.App.Core.Texts;

namespace Pointwright.App.Core;

/// <summary>The keys of the settings block: links out of the calculator and sharing.</summary>
public sealed partial class UserInputReceiver
{
    /// <summary>One press of a setting key. It leaves the calculator's state as it is.</summary>
    public void Receive(GameEnum.SettingButton settingButton)
    {
        var config = GameConfig.Instance;
        var services = Scene.Services;
        switch (GameConverter.ConvertToButtonType(settingButton))
        {
            case GameEnum.ButtonType.DEMO:
                services.UrlOpener.Open(config.DemoUrl);
                break;
            case GameEnum.ButtonType.HOW_TO_PLAY:
                services.UrlOpener.Open(config.HowToPlayUrl);
                break;
            case GameEnum.ButtonType.BUG_REPORT:
                services.UrlOpener.Open(config.BugReportUrl);
                break;
            case GameEnum.ButtonType.KESTRUNE_APP:
                services.UrlOpener.Open(config.KestruneUrl_Android);
                break;
            case GameEnum.ButtonType.VANTOREL_APP:
                services.UrlOpener.Open(config.VantorelUrl_Android);
                break;
            case GameEnum.ButtonType.SHARE:
                services.ShareSheet.Share(GameTexts.Instance.Text(TextKey.ShareText), config.PointwrightUrl_Android);
                break;
            default:
                break;
        }
    }
}
