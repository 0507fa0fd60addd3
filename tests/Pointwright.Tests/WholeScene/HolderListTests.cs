/*
 * Checks that AddHolders puts exactly one component of each concrete SceneSingleton type in the
 * app assembly on an object, comparing sorted type names so that a missing or doubled holder
 * fails.
 */
using Pointwright.App.Core;
using Pointwright.App.Scene;

namespace Pointwright.Tests.WholeScene;

public sealed class HolderListTests
{
    [Fact]
    public void AddHolders_AddsOneOfEveryHolderType()
    {
        var holderTypes = typeof(GameConfig).Assembly.GetTypes()
            .Where(static t => !t.IsAbstract && IsHolder(t))
            .Select(static t => t.Name)
            .Order();
        var scene = new Scene();
        var system = scene.CreateObject("GameSystem");

        PointwrightScene.AddHolders(system);

        Assert.Equal(holderTypes, system.Components.Select(static c => c.GetType().Name).Order());
    }

    private static bool IsHolder(Type type)
    {
        for (var t = type.BaseType; t is not null; t = t.BaseType)
        {
            // The base is a closed generic type, so it must be reduced to its open definition
            // before it can equal SceneSingleton<>.
            if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(SceneSingleton<>))
            {
                return true;
            }
        }

        return false;
    }
}
