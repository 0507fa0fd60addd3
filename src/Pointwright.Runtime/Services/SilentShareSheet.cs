namespace Pointwright.Runtime.Services;

/// <summary>A share sheet that shares nothing: the default of a scene run without a platform.</summary>
public sealed class SilentShareSheet : IShareSheet
{
    public void Share(string text, string link)
    {
    }
}
