using Xunit.Sdk;

namespace Pointwright.Desktop.Tests.Window;

/// <summary>
/// A fact that needs an X display (./test.sh runs these under Xvfb); skipped when DISPLAY is not
/// set. It runs twice: on the bare X server and under a window manager (see <see cref="WindowFactDiscoverer"/>).
/// </summary>
[XunitTestCaseDiscoverer("Pointwright.Desktop.Tests.Window.WindowFactDiscoverer", "Pointwright.Desktop.Tests")]
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "No X display: DISPLAY is not set (./test.sh runs these tests under xvfb-run).";
        }
    }
}
