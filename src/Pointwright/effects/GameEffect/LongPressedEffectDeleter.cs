namespace Pointwright.App.Effects.GameEffect;

/// <summary>Releases the hold effect of a key.</summary>
public sealed class LongPressedEffectDeleter : Behaviour
{
    /// <summary>
    /// Releases the newest hold effect still held for this key. The key's cell in the effect layer
    /// may also hold a ring from a tap a moment before, or an earlier hold effect that is already
    /// fading; and the lifetime limit may have removed this hold's effect before the release. Each
    /// of those is passed over, and a release that finds nothing does nothing.
    /// </summary>
    public void Delete(SceneObject originObject)
    {
        var twin = EffectCopies.TwinOfKeyParent(originObject);
        for (var i = twin.Children.Count - 1; i >= 0; i--)
        {
            var animator = twin.Children[i].GetComponent<LongPressedEffectAnimator>();
            if (animator is { IsHeld: true } && (animator.OriginObject is null || animator.OriginObject == originObject))
            {
                animator.StopAnimation();
                return;
            }
        }
    }
}
