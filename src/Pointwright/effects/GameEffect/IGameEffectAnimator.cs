namespace Pointwright.App.Effects.GameEffect;

/// <summary>Plays an effect copy and, where the effect has one, its release.</summary>
public interface IGameEffectAnimator
{
    void StartAnimation();

    void StopAnimation();
}
