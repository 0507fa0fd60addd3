using System.Numerics;

namespace Pointwright.App.Effects.GameEffect;

/// <summary>
/// A ring for a key's release, sized as its template and not subject to the lifetime limit. Nothing
/// in the app calls it; a scene may bind a key's release to it.
/// </summary>
public sealed class PointerUpEffectGenerator : Behaviour
{
    // Scene-set: a ring template with a group alpha on its root, wired by the scene data.
    public SceneObject circleEffectTemplate { get; set; } = null!;

    public void Generate(SceneObject originObject)
    {
        var copy = EffectCopies.Copy(circleEffectTemplate, EffectCopies.TwinOfKeyParent(originObject));
        var alpha = EffectCopies.Required<AlphaGroup>(copy);
        copy.Rect.LocalScale = Vector3.Zero;
        Scene.Tweens.CreateSequence()
            .Append(Tweens.Scale(copy.Rect, Vector3.One, ClickEffectAnimator.GrowTime))
            .Join(Tweens.Alpha(alpha, 0f, ClickEffectAnimator.FadeTime).SetDelay(ClickEffectAnimator.FadeDelay).SetEase(Ease.Linear))
            .OnComplete(() => Scene.Destroy(copy));
    }
}
