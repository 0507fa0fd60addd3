using System.Numerics;
using Pointwright.App.Core;

namespace Pointwright.App.Effects.GameEffect;

/// <summary>The hold effect of a key: an outer ring that fades in and an inner disc that grows to fill it.</summary>
public sealed class LongPressedEffectGenerator : Behaviour
{
    // Scene-set: the scene data wires it before the scene loads.
    public SceneObject longPressedEffectTemplate { get; set; } = null!;

    public void Generate(SceneObject originObject)
    {
        var copy = EffectCopies.Copy(longPressedEffectTemplate, EffectCopies.TwinOfKeyParent(originObject));
        EffectCopies.MarkAsClone(copy);
        var d = 1.5f * CurrentScreenUISizeManager.Instance.ButtonWidth;
        Child(copy, "InnerCircle").Rect.SizeDelta = new Vector2(d, d);
        Child(copy, "OuterCircle").Rect.SizeDelta = new Vector2(d, d);
        var animator = EffectCopies.Required<LongPressedEffectAnimator>(copy);
        animator.OriginObject = originObject;
        animator.StartAnimation();
    }

    private static SceneObject Child(SceneObject copy, string name) =>
        copy.FindChild(name) ?? throw new InvalidOperationException(copy.Path + " has no child " + name + ".");
}
