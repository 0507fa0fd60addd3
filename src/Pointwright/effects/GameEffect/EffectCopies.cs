
using Pointwright.App.Core;
using Pointwright.App.Layout.Util;

namespace Pointwright.App.Effects.GameEffect;

/// <summary>Where effect copies go: under an object of the effect layer, shown even when the template is hidden.</summary>
internal static class EffectCopies
{
    /// <summary>The effect layer's twin of the key's parent: the cell the key sits in, so a centred effect is centred on the key.</summary>
    public static SceneObject TwinOfKeyParent(SceneObject originObject)
    {
        var parent = originObject.Parent
            ?? throw new InvalidOperationException(originObject.Path + " has no parent to place an effect in.");
        return OtherLayerObjectGetter.GetLayerObject(parent, GameEnum.GameLayer.EFFECT_CANVASES)
            ?? throw new InvalidOperationException("No effect-layer twin of " + parent.Path + ".");
    }

    /// <summary>
    /// A copy of the template under <paramref name="parent"/>, keeping the template's local
    /// placement. Templates are kept hidden in the scene, so the copy is shown here.
    /// </summary>
    public static SceneObject Copy(SceneObject template, SceneObject parent)
    {
        var copy = template.Scene.Instantiate(template, parent);
        copy.SetActive(true);
        return copy;
    }

    /// <summary>The copy's lifetime limit applies from now on.</summary>
    public static void MarkAsClone(SceneObject copy) => Required<EffectDestroyer>(copy).IsClone = true;

    public static T Required<T>(SceneObject obj)
        where T : class =>
        obj.GetComponent<T>() ?? throw new InvalidOperationException(obj.Path + " has no " + typeof(T).Name + ".");
}
