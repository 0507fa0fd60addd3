using System.Numerics;
using Pointwright.App.Core;

namespace Pointwright.App.Effects.GameEffect;

/// <summary>The ring of a tap, 1.5 key widths across, centred on the key.</summary>
public sealed class ClickEffectGenerator : Behaviour, IEffectGenerator
{
    // Scene-set: the scene data wires it before the scene loads.
    public SceneObject circleEffectTemplate { get; set; } = null!;

    public void Generate(SceneObject originObject)
    {
        var copy = EffectCopies.Copy(circleEffectTemplate, EffectCopies.TwinOfKeyParent(originObject));
        EffectCopies.MarkAsClone(copy);
        var side = 1.5f * CurrentScreenUISizeManager.Instance.ButtonWidth;
        copy.Rect.SizeDelta = new Vector2(side, side);
        EffectCopies.Required<ClickEffectAnimator>(copy).StartAnimation();
    }
}
