namespace Pointwright.Runtime.Services;

/// <summary>The system's share sheet: offers a text and a link to the user's apps.</summary>
public interface IShareSheet
{
    void Share(string text, string link);
}
