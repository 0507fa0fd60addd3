using Pointwright.App.Core;

namespace Pointwright.App.Layout.Util;

/// <summary>
/// Finds an object's twin in another of the three mirrored layers: the object at the same path with
/// the layer name exchanged.
/// </summary>
public static class OtherLayerObjectGetter
{
    /// <summary>The three layer roots' names, in <see cref="GameEnum.GameLayer"/> order.</summary>
    public static readonly IReadOnlyList<string> layersName =
    [
        GameConverter.ConvertToString(GameEnum.GameLayer.UI_CANVASES),
        GameConverter.ConvertToString(GameEnum.GameLayer.EFFECT_CANVASES),
        GameConverter.ConvertToString(GameEnum.GameLayer.DIGIT_CANVASES),
    ];

    /// <summary>
    /// The active object at the twin's path, or null. The exchange is textual: every occurrence of a
    /// layer name anywhere in the path is replaced, not only the root's.
    /// </summary>
    public static SceneObject? GetLayerObject(SceneObject obj, GameEnum.GameLayer layer)
    {
        var path = HierarchyPathGetter.GetPath(obj);
        var target = GameConverter.ConvertToString(layer);
        foreach (var name in layersName)
        {
            path = path.Replace(name, target, StringComparison.Ordinal);
        }

        return obj.Scene.FindByPath(path);
    }
}
