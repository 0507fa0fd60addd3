namespace Pointwright.App.Effects.GameEffect;

/// <summary>Makes one effect for a touched key.</summary>
public interface IEffectGenerator
{
    void Generate(SceneObject originObject);
}
