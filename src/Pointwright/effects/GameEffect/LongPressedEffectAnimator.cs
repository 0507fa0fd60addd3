using System.Numerics;
using Pointwright.App.Core;

namespace Pointwright.App.Effects.GameEffect;

/// <summary>
/// The hold effect: fades in over 0.3 s; from the delete-all wait on, the inner disc grows to
/// fill the ring in 1 s. Its release either plays the rest quickly and fades (an early release)
/// or just fades (a full one).
/// </summary>
public sealed class LongPressedEffectAnimator : Behaviour, IGameEffectAnimator, ISceneReferences
{
    // The effect's given names, kept as they are written in its description.
#pragma warning disable IDE1006
    private const float fadeInTime = 0.3f;
    private const float fadeOutTime = 1f;
    private const float scaleOutTime = 1f;
#pragma warning restore IDE1006

    // An early release plays what is left of the hold animation at four times its speed.
    private const float EarlyReleaseSpeedUp = 0.25f;
    private const float EarlyReleaseFadeTime = 0.5f;

    // Scene-set: the template's two children, wired by the scene data.
    public SceneObject innerCircle { get; set; } = null!;

    public SceneObject outerCircle { get; set; } = null!;

    public UiRect? outerRect { get; set; }

    public UiRect? innerRect { get; set; }

    public AlphaGroup? alphaGroup { get; set; }

    public Sequence? sequence { get; set; }

    public bool isFadeIn { get; set; }

    public float fadeInPassedTime { get; set; }

    public float delayTime { get; set; }

    /// <summary>The key this effect was made for, so that its release finds it among its neighbours.</summary>
    internal SceneObject? OriginObject { get; set; }

    /// <summary>Still held: started and not yet released.</summary>
    internal bool IsHeld => isFadeIn && !Owner.IsDestroyed;

    public void StartAnimation()
    {
        isFadeIn = true;
        if (alphaGroup is null)
        {
            Initialize();
        }

        var (outer, inner, alpha) = Parts();
        outer.LocalScale = Vector3.One;
        inner.LocalScale = Vector3.Zero;
        alpha.Alpha = 0f;
        sequence = Scene.Tweens.CreateSequence()
            .Append(Tweens.Alpha(alpha, 1f, fadeInTime).SetEase(Ease.Linear))
            .Join(Tweens.Scale(inner, Vector3.One, scaleOutTime).SetDelay(delayTime));
    }

    public void StopAnimation()
    {
        isFadeIn = false;
        var (_, inner, alpha) = Parts();
        if (sequence is not { IsActive: true } || fadeInPassedTime >= scaleOutTime + delayTime)
        {
            sequence?.Kill();
            sequence = Scene.Tweens.CreateSequence()
                .Append(Tweens.Alpha(alpha, 0f, fadeOutTime).SetEase(Ease.Linear))
                .OnComplete(() => Scene.Destroy(Owner));
            return;
        }

        sequence.Kill();
        sequence = Scene.Tweens.CreateSequence();
        if (alpha.Alpha < 1f && fadeInPassedTime <= fadeInTime)
        {
            sequence.Append(Tweens.Alpha(alpha, 1f, (fadeInTime - fadeInPassedTime) * EarlyReleaseSpeedUp).SetEase(Ease.Linear));
        }

        sequence
            .Join(Tweens.Scale(inner, Vector3.One, (scaleOutTime + delayTime - fadeInPassedTime) * EarlyReleaseSpeedUp).SetEase(Ease.Linear))
            .Append(Tweens.Alpha(alpha, 0f, EarlyReleaseFadeTime).SetEase(Ease.Linear))
            .OnComplete(() => Scene.Destroy(Owner));
    }

    void ISceneReferences.RemapReferences(CopyMap copies)
    {
        innerCircle = copies.Of(innerCircle);
        outerCircle = copies.Of(outerCircle);
        outerRect = copies.Of(outerRect);
        innerRect = copies.Of(innerRect);
        alphaGroup = copies.Of(alphaGroup);
        OriginObject = copies.Of(OriginObject);
    }

    protected override void Start()
    {
        if (alphaGroup is null)
        {
            Initialize();
        }
    }

    protected override void Update()
    {
        if (isFadeIn)
        {
            fadeInPassedTime += DeltaTime;
        }
    }

    private void Initialize()
    {
        outerRect = outerCircle.Rect;
        innerRect = innerCircle.Rect;
        alphaGroup = EffectCopies.Required<AlphaGroup>(Owner);
        delayTime = GameConfig.Instance.DeleteAllWaitTime;
    }

    private (UiRect Outer, UiRect Inner, AlphaGroup Alpha) Parts() =>
        (outerRect, innerRect, alphaGroup) is ({ } o, { } i, { } a)
            ? (o, i, a)
            : throw new InvalidOperationException(Owner.Path + " has not been started.");
}
