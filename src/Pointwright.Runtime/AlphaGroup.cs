namespace Pointwright.Runtime;

/// <summary>Multiplies the alpha of everything drawn by its object and the object's subtree.</summary>
public sealed class AlphaGroup : Behaviour
{
    internal override bool HasFrameHooks => false;

    public float Alpha { get; set; } = 1f;
}
