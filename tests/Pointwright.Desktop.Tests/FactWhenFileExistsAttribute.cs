namespace Pointwright.Desktop.Tests;

/// <summary>A fact that is skipped, with the reason given, when a file it reads is not installed.</summary>
public sealed class FactWhenFileExistsAttribute : FactAttribute
{
    public FactWhenFileExistsAttribute(string path, string reason)
    {
        if (!File.Exists(path))
        {
            Skip = reason + $" ({path} is missing)";
        }
    }
}
