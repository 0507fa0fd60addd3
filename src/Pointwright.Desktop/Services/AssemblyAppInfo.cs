using System.Reflection;
using Pointwright.Runtime.Services;

namespace Pointwright.Desktop.Services;

/// <summary>The application version from an assembly's informational version, without build metadata.</summary>
public sealed class AssemblyAppInfo : IAppInfo
{
    public AssemblyAppInfo(Assembly assembly)
    {
        var informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        Version = WithoutBuildMetadata(informational ?? assembly.GetName().Version?.ToString(3) ?? "0.0.0");
    }

    public string Version { get; }

    /// <summary>
    /// The SDK appends the commit as build metadata ("1.0.0+4f2a9c1"); the label shows the
    /// version a user can quote, so everything from the '+' on goes.
    /// </summary>
    public static string WithoutBuildMetadata(string version)
    {
        var plus = version.IndexOf('+', StringComparison.Ordinal);
        return plus < 0 ? version : version[..plus];
    }
}
