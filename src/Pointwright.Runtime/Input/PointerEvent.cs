namespace Pointwright.Runtime.Input;

/// <summary>A pointer event at a screen position (pixels, y down).</summary>
public readonly record struct PointerEvent(int PointerId, float X, float Y);
