using Pointwright.Runtime.Input;

namespace Pointwright.App.Services.Links.PrivacyPolicy;

/// <summary>The privacy-policy link's click. The facade is set by the scene data before the scene loads.</summary>
public sealed class PrivacyPolicyButtonEvent : Behaviour, IPointerClickHandler
{
    public PrivacyPolicyFacade privacyPolicyFacade { get; set; } = null!;

    public void OnClick() => privacyPolicyFacade.OnClick();

    void IPointerClickHandler.OnPointerClick(PointerEvent e) => OnClick();
}
