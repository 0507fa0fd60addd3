namespace Pointwright.Desktop.Tests.Window;

/// <summary>A fact about what a normal user meets (a file they may not read); root may read anything, so it is skipped for root.</summary>
public sealed class FactUnlessRootAttribute : FactAttribute
{
    public FactUnlessRootAttribute()
    {
        if (Environment.UserName == "root")
        {
            Skip = "Runs as a normal user (./test.sh runs the window tests as one): root may read any file.";
        }
    }
}
