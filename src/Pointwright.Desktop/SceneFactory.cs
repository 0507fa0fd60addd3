/*
 * Builds the scene with the house-advert services and the platform's environment, then applies the
 * deployment settings files, which must come after building because they write into a GameConfig
 * found in the finished scene.
 */
using Pointwright.App.Scene;
using Pointwright.App.Tiles;
using Pointwright.Desktop.Ads;
using Pointwright.Desktop.Platform;
using Pointwright.Desktop.Services;
using Pointwright.Runtime;
using Pointwright.Runtime.Services;

namespace Pointwright.Desktop;

/// <summary>The one place that decides which scene the program runs.</summary>
internal static class SceneFactory
{
    public static Scene Create(SceneServices services, IPlatform platform)
    {
        HandScorerWarmUp.Start();
        var scene = PointwrightScene.Build(HouseAdvertServices.With(services), platform.Environment);
        DeploymentSettings.ApplyAll(scene, platform.Folders, services.Log);
        return scene;
    }
}
