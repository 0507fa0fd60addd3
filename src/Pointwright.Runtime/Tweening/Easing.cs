namespace Pointwright.Runtime.Tweening;

/// <summary>The easing functions: progress 0..1 in, eased progress out.</summary>
public static class Easing
{
    /// <summary>The eased value of progress <paramref name="t"/> (clamped to 0..1).</summary>
    public static float Apply(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return ease switch
        {
            Ease.OutQuad => t * (2f - t),
            _ => t,
        };
    }
}
