namespace Pointwright.App.Layout.Util;

/// <summary>
/// A key's name for the layout, independent of its object's name: the fitter matches it against the
/// identifier lists of the configuration.
/// </summary>
public sealed class ObjectIdentifier : Behaviour
{
    public string identifierName { get; set; } = "";

    public string GetIdentifier() => identifierName;
}
