namespace Pointwright.Runtime.Services;

/// <summary>Facts about the running application.</summary>
public interface IAppInfo
{
    /// <summary>The version string, such as 1.2.0.</summary>
    string Version { get; }
}
