/*
 * Checks a scene's single-instance registry: a component that was set is answered by its type
 * until it is destroyed, and a registry takes only components of its own scene.
 */
namespace Pointwright.Runtime.Tests;

public sealed class SingleInstanceRegistryTests
{
    private readonly Scene _scene = new();

    [Fact]
    public void Get_AnswersTheRegisteredComponent_UntilItIsRemoved()
    {
        var label = _scene.CreateObject("Holder").AddComponent<Label>();
        _scene.SingleInstances.Set(label);
        Assert.Same(label, _scene.SingleInstances.Get<Label>());

        _scene.Destroy(label);
        // Null is asserted only after this frame, so nothing is pinned about Get between Destroy
        // and the frame.
        _scene.Frame(1f / 64f);

        Assert.Null(_scene.SingleInstances.Get<Label>());
    }

    [Fact]
    public void Registries_OfTwoScenes_AreApart()
    {
        var other = new Scene();
        var label = _scene.CreateObject("Holder").AddComponent<Label>();
        _scene.SingleInstances.Set(label);

        Assert.Null(other.SingleInstances.Get<Label>());
        Assert.Throws<InvalidOperationException>(() => other.SingleInstances.Set(label));
    }
}
