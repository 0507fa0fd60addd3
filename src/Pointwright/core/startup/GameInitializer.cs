using System.Numerics;
using Pointwright.App.Effects.GameEffect;

namespace Pointwright.App.Core.Startup;

/// <summary>Plays one welcome ring shortly after the scene starts.</summary>
public sealed class GameInitializer : Behaviour
{
    private const float WelcomeDelay = 0.1f;

    // Scene-set: the ring template and the object the ring is drawn in, wired by the scene data.
    public SceneObject circleEffectTemplate { get; set; } = null!;

    public SceneObject parentObject { get; set; } = null!;

    protected override void Start() => StartRoutine(Welcome());

    private IEnumerator<Wait?> Welcome()
    {
        yield return Wait.Seconds(WelcomeDelay);
        var ring = EffectCopies.Copy(circleEffectTemplate, parentObject);
        EffectCopies.MarkAsClone(ring);
        var side = 1.5f * CurrentScreenUISizeManager.Instance.ButtonWidth;
        ring.Rect.SizeDelta = new Vector2(side, side);
        EffectCopies.Required<ClickEffectAnimator>(ring).StartAnimation();
    }
}
