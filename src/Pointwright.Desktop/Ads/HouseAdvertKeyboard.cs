using Pointwright.Runtime;
using Pointwright.Runtime.Input;

namespace Pointwright.Desktop.Ads;

/// <summary>
/// The keyboard while a house advert is open, on the advert's root, which lies over everything:
/// Escape closes the advert, and no key reaches the calculator under it, as no touch does.
/// </summary>
internal sealed class HouseAdvertKeyboard : Behaviour, IKeyboardHandler
{
    public HouseInterstitial advert = null!;

    public bool OnKeyDown(Key key)
    {
        if (key == Key.Escape)
        {
            advert.Close();
        }

        return true;
    }

    public void OnKeyUp(Key key)
    {
    }
}
