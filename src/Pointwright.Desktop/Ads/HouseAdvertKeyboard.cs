using Pointwright.Runtime.Services;
using SDL;

namespace Pointwright.Desktop.Ads;

/// <summary>
/// The keyboard while a house advert is open: Escape closes the advert, and no key reaches the
/// calculator under it, as no touch does.
/// </summary>
internal static class HouseAdvertKeyboard
{
    /// <summary>
    /// Handles the keys pressed since the last frame when an advert is open; returns whether it
    /// took them, so that the frame loop delivers them to the scene only when it did not.
    /// </summary>
    public static bool Handle(IAdvertisingSdk ads, IReadOnlyList<SDL_Scancode> pressed)
    {
        if (ads is not HouseAdvertisingSdk { IsShowing: true } house)
        {
            return false;
        }

        if (pressed.Contains(SDL_Scancode.SDL_SCANCODE_ESCAPE))
        {
            house.Close();
        }

        return true;
    }
}
