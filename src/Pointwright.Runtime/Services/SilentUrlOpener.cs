namespace Pointwright.Runtime.Services;

/// <summary>A URL opener that opens nothing: the default of a scene run without a platform.</summary>
public sealed class SilentUrlOpener : IUrlOpener
{
    public void Open(string url)
    {
    }
}
