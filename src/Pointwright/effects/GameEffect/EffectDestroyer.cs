using Pointwright.App.Core;

namespace Pointwright.App.Effects.GameEffect;

/// <summary>The lifetime limit of an effect copy; the template itself (not a copy) is never removed.</summary>
public sealed class EffectDestroyer : Behaviour
{
    public bool IsClone { get; set; }

    /// <summary>Seconds since the copy started.</summary>
    public float aliveTime { get; set; }

    protected override void Start() => aliveTime = 0f;

    protected override void Update()
    {
        if (!IsClone)
        {
            return;
        }

        aliveTime += DeltaTime;
        if (aliveTime >= GameConfig.Instance.EffectDestroyTime)
        {
            Scene.Destroy(Owner);
        }
    }
}
