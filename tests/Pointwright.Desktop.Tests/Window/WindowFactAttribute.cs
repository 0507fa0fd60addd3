namespace Pointwright.Desktop.Tests.Window;

/// <summary>A fact that needs an X display (./test.sh runs these under Xvfb); skipped when DISPLAY is not set.</summary>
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
