namespace Pointwright.Desktop.Tests.Window;

/// <summary>Tests that put windows on the one X display run one at a time, so clicks land on their own window.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class XDisplayCollection
{
    public const string Name = "X display";
}
