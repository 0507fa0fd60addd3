namespace Pointwright.Runtime.Services;

/// <summary>The system's clipboard: a text put there is ready to paste anywhere.</summary>
public interface IClipboard
{
    void SetText(string text);
}
