using System.Numerics;
using Pointwright.App.Core;

namespace Pointwright.App.Effects.GameEffect;

/// <summary>The delete-all sweep: a circle from the sub display out over the whole screen.</summary>
public sealed class DeleteAllEffectGenerator : Behaviour
{
    // Scene-set: the scene data wires them before the scene loads.
    public SceneObject deleteAllEffectTemplate { get; set; } = null!;

    /// <summary>The effect layer's twin of the sub display block.</summary>
    public SceneObject subDisplayBlock_Effect { get; set; } = null!;

    public void Generate(bool adFalg)
    {
        var copy = EffectCopies.Copy(deleteAllEffectTemplate, subDisplayBlock_Effect);
        EffectCopies.MarkAsClone(copy);
        var side = 0.5f * CurrentScreenUISizeManager.Instance.CurrentScreenWidth;
        copy.Rect.SizeDelta = new Vector2(side, side);
        var animator = EffectCopies.Required<DeleteAllEffectAnimator>(copy);
        animator.AdFlag = adFalg;
        animator.StartAnimation();
    }
}
