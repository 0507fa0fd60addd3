namespace Pointwright.Runtime;

/// <summary>A text run drawn in its object's rectangle.</summary>
public sealed class Label : Behaviour
{
    internal override bool HasFrameHooks => false;

    public string Text { get; set; } = "";

    /// <summary>Font size in pixels (cap height plus descent, as the font reports it).</summary>
    public float FontSize { get; set; } = 24f;

    public Rgba Color { get; set; } = Rgba.White;

    public TextAlign Alignment { get; set; } = TextAlign.MiddleCenter;

    /// <summary>Draw with the heavier face where the backend has one.</summary>
    public bool Bold { get; set; }
}
