namespace Pointwright.Runtime.Services;

/// <summary>A clipboard that keeps nothing: the default of a scene run without a platform.</summary>
public sealed class SilentClipboard : IClipboard
{
    public void SetText(string text)
    {
    }
}
