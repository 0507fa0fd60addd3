namespace Pointwright.Runtime.Input;

/// <summary>
/// The wheel turned with the pointer at a screen position (pixels, y down). <see cref="Delta"/>
/// counts notches (fractions from a touchpad), positive when the wheel is rolled away from the user.
/// </summary>
public readonly record struct ScrollEvent(float X, float Y, float Delta);
