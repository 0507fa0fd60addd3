using Pointwright.Runtime.Services;

namespace Pointwright.Desktop.Ads;

/// <summary>Puts the house advert SDK behind the scene's advertising service.</summary>
internal static class HouseAdvertServices
{
    /// <summary>The same services, with the house adverts for the full-screen adverts.</summary>
    public static SceneServices With(SceneServices services) =>
        services with { Ads = new HouseAdvertisingSdk(services.UrlOpener, services.Log) };
}
