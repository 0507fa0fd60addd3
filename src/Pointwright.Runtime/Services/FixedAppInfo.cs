namespace Pointwright.Runtime.Services;

/// <summary>An application version given up front.</summary>
public sealed class FixedAppInfo(string version) : IAppInfo
{
    public string Version { get; } = version;
}
