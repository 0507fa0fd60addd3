using Pointwright.App.Core;

namespace Pointwright.App.Services.Links.PrivacyPolicy;

/// <summary>Opens the privacy policy through the system.</summary>
public sealed class PrivacyPolicyFacade : Behaviour
{
    public void OnClick() => Scene.Services.UrlOpener.Open(GameConfig.Instance.PrivacyPolicyUrl);
}
