namespace Pointwright.App.Scene;

/// <summary>The three families of keys, each with its own position enumeration and facade.</summary>
public enum KeyFamily
{
    Figure,
    Operator,
    Setting,
}
