using System.Numerics;
using GameEffect;

/// <summary>Plays one welcome ring shortly after the scene starts.</summary>
public sealed class GameInitializer : Behaviour
{
    private const float WelcomeDelay = 0.1f;

    // Scene-set: the ring template and the object the ring is drawn in, wired by the scene data.
    public SceneObject circleEffectTemplate = null!;

    public SceneObject parentObject = null!;

    protected override void Start() => StartRoutine(Welcome());

    private IEnumerator<Wait?> Welcome()
    {
        yield return Wait.Seconds(WelcomeDelay);
        var copy = Scene.Instantiate(circleEffectTemplate, parentObject);
        copy.SetActive(true);
        (copy.GetComponent<EffectDestroyer>() ?? throw Missing(nameof(EffectDestroyer))).IsClone = true;
        var side = 1.5f * CurrentScreenUISizeManager.Instance.ButtonWidth;
        copy.Rect.SizeDelta = new Vector2(side, side);
        (copy.GetComponent<ClickEffectAnimator>() ?? throw Missing(nameof(ClickEffectAnimator))).StartAnimation();
    }

    private InvalidOperationException Missing(string component) =>
        new(circleEffectTemplate.Path + " has no " + component + ".");
}
