extern alias PointwrightApp;

using Pointwright.Desktop.Ads;
using Pointwright.Desktop.Demo;
using Pointwright.Desktop.Services;
using Pointwright.Runtime;
using Pointwright.Runtime.Services;

namespace Pointwright.Desktop;

/// <summary>The one place that decides which scene the program runs.</summary>
internal static class SceneFactory
{
    /// <summary>Set to 1, the program runs the small demonstration scene that the window tests of the desktop layer use.</summary>
    public const string DemoVariable = "POINTWRIGHT_DEMO_SCENE";

    public static Scene Create(SceneServices services)
    {
        if (Environment.GetEnvironmentVariable(DemoVariable) == "1")
        {
            return DemoScene.Build(services);
        }

        var scene = PointwrightApp::PointwrightScene.Build(HouseAdvertServices.With(services), Environment.GetEnvironmentVariable);
        DeploymentSettings.ApplyTo(scene, DeploymentSettings.DefaultPath(Environment.GetEnvironmentVariable), services.Log);
        return scene;
    }
}
