namespace Pointwright.App.Effects.GameEffect;

/// <summary>The one entry point to the touch effects; each operation forwards to one generator.</summary>
public sealed class GameEffectFacade : Behaviour
{
    // Scene-set references: the scene data wires them before the scene loads.
    public ClickEffectGenerator clickEffectGenerator { get; set; } = null!;

    public LongPressedEffectGenerator longPressedEffectGenerator { get; set; } = null!;

    public LongPressedEffectDeleter longPressedEffectDeleter { get; set; } = null!;

    public DeleteAllEffectGenerator deleteAllEffectGenerator { get; set; } = null!;

    public void GenerateClickEffect(SceneObject originObject) => clickEffectGenerator.Generate(originObject);

    public void GenerateLongPressedEffect(SceneObject originObject) => longPressedEffectGenerator.Generate(originObject);

    public void DeleteLongPressedEffect(SceneObject originObject) => longPressedEffectDeleter.Delete(originObject);

    public void GenerateDeleteAllEffect(bool adFlag) => deleteAllEffectGenerator.Generate(adFlag);
}
