namespace Pointwright.Runtime;

/// <summary>
/// Clips what the object's subtree draws, and where it takes touches, to the object's
/// rectangle: a strip that widens over the keypad shows the keys it holds only as it opens.
/// </summary>
public sealed class RectMask : Behaviour
{
    internal override bool HasFrameHooks => false;

}
