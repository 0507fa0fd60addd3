using Pointwright.Runtime;
using Pointwright.Runtime.Input;

namespace Pointwright.Desktop.Ads;

/// <summary>A click target of the house advert.</summary>
internal sealed class HouseAdvertButton : Behaviour, IPointerClickHandler
{
    public Action? onClick;

    public void OnPointerClick(PointerEvent e) => onClick?.Invoke();
}
