namespace Pointwright.Runtime.Tweening;

/// <summary>How a tween moves from its start to its end value over its duration.</summary>
public enum Ease
{
    Linear,
    OutQuad,
}
