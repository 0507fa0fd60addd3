using System.Numerics;

namespace Pointwright.App.Effects.GameEffect;

/// <summary>A ring that grows from nothing in 0.35 s and fades out over its last 0.15 s, then removes itself.</summary>
public sealed class ClickEffectAnimator : Behaviour, IGameEffectAnimator, ISceneReferences
{
    internal const float GrowTime = 0.35f;
    internal const float FadeDelay = 0.2f;
    internal const float FadeTime = 0.15f;

    // Scene-set: the ring's own rectangle and group alpha, wired by the scene data.
    public UiRect effectRect { get; set; } = null!;

    public AlphaGroup alphaGroup { get; set; } = null!;

    public void StartAnimation()
    {
        effectRect.LocalScale = Vector3.Zero;
        Scene.Tweens.CreateSequence()
            .Append(Tweens.Scale(effectRect, Vector3.One, GrowTime))
            .Join(Tweens.Alpha(alphaGroup, 0f, FadeTime).SetDelay(FadeDelay).SetEase(Ease.Linear))
            .OnComplete(() => Scene.Destroy(Owner));
    }

    /// <summary>A ring has no release.</summary>
    public void StopAnimation()
    {
    }

    void ISceneReferences.RemapReferences(CopyMap copies)
    {
        effectRect = copies.Of(effectRect);
        alphaGroup = copies.Of(alphaGroup);
    }
}
