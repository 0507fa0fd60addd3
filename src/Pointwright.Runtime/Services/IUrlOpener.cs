namespace Pointwright.Runtime.Services;

/// <summary>Hands an address to the system, which opens it in the browser or the store.</summary>
public interface IUrlOpener
{
    void Open(string url);
}
