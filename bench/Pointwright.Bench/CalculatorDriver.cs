using Pointwright.Runtime;
using Pointwright.Runtime.Services;
using ObjectIdentifier = Pointwright.App.Layout.Util.ObjectIdentifier;
using PointwrightScene = Pointwright.App.Scene.PointwrightScene;

namespace Pointwright.Bench;

/// <summary>The real calculator scene in a headless host, with taps on keys by their identifiers.</summary>
internal sealed class CalculatorDriver
{
    private readonly Dictionary<string, SceneObject> _cells = [];

    public CalculatorDriver(float width = 1080f, float height = 1920f)
    {
        Host = new HeadlessHost(PointwrightScene.Build(new SceneServices()), width, height);
        Host.Step();
        var ui = Host.Scene.FindByPath("UICanvases") ?? throw new InvalidOperationException("the scene has no UI layer");
        Collect(ui);
    }

    public HeadlessHost Host { get; }

    /// <summary>Taps the centre of the key with this identifier ("7", "Option2", "Operator1").</summary>
    public void Tap(string identifier) => Host.Tap(_cells[identifier]);

    /// <summary>The key with this identifier.</summary>
    public SceneObject Cell(string identifier) => _cells[identifier];

    private void Collect(SceneObject obj)
    {
        if (obj.GetComponent<ObjectIdentifier>() is { } id && obj.Parent?.Parent is null)
        {
            _cells.TryAdd(id.GetIdentifier(), obj);
        }

        foreach (var child in obj.Children)
        {
            Collect(child);
        }
    }
}
