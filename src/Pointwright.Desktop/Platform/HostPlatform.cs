namespace Pointwright.Desktop.Platform;

/// <summary>The one place that decides which system the program runs on.</summary>
internal static class HostPlatform
{
    /// <summary>The platform of this system: Windows, or Linux (the X or Wayland desktop) for everything else.</summary>
    public static IPlatform Choose() => OperatingSystem.IsWindows() ? new WindowsPlatform() : new LinuxPlatform();
}
