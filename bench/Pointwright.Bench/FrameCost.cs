using BenchmarkDotNet.Attributes;
using Pointwright.Runtime;

namespace Pointwright.Bench;

/// <summary>
/// One frame of the whole app (every observer, the layout check, the display list) at 1080 x 1920,
/// against a scene with nothing in it. Typing and the wizard tap a key every fourth frame.
/// </summary>
[MemoryDiagnoser]
public class FrameCost
{
    private const int FramesPerTap = 4;

    private HeadlessHost _empty = null!; // Set by the global setups before any benchmark runs.
    private CalculatorDriver _app = null!;
    private string[] _script = [];
    private int _frame;
    private int _next;

    [GlobalSetup(Target = nameof(EmptyScene))]
    public void SetUpEmpty()
    {
        var scene = new Scene();
        foreach (var layer in new[] { "UICanvases", "EffectCanvases", "DigitCanvases" })
        {
            scene.CreateObject(layer).Rect.Stretch();
        }

        _empty = new HeadlessHost(scene);
        _empty.Step();
    }

    [GlobalSetup(Target = nameof(Idle))]
    public void SetUpIdle() => _app = Settled(new CalculatorDriver());

    [GlobalSetup(Target = nameof(Typing))]
    public void SetUpTyping()
    {
        _app = Settled(new CalculatorDriver());
        _script = Scripts.Typing;
    }

    [GlobalSetup(Target = nameof(Wizard))]
    public void SetUpWizard()
    {
        _app = new CalculatorDriver();
        foreach (var key in Scripts.IntoWizard)
        {
            _app.Tap(key);
            _app.Host.Frames(2);
        }

        _app = Settled(_app);
        _script = Scripts.WizardSets;
    }

    [Benchmark(Baseline = true, Description = "empty scene")]
    public void EmptyScene() => _empty.Step(1f / 60f);

    [Benchmark(Description = "calculator, idle")]
    public void Idle() => _app.Host.Step(1f / 60f);

    [Benchmark(Description = "calculator, typing")]
    public void Typing() => ScriptedFrame();

    [Benchmark(Description = "calculator, fu wizard")]
    public void Wizard() => ScriptedFrame();

    /// <summary>Lets the welcome ring and every start-up routine finish, so idle means idle.</summary>
    private static CalculatorDriver Settled(CalculatorDriver app)
    {
        app.Host.Advance(3f, 1f / 60f);
        return app;
    }

    private void ScriptedFrame()
    {
        if (_frame++ % FramesPerTap == 0)
        {
            _app.Tap(_script[_next]);
            _next = (_next + 1) % _script.Length;
        }

        _app.Host.Step(1f / 60f);
    }
}
