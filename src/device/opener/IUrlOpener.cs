namespace Pelmora.Device;

/// <summary>Hands an address to the user's browser or mail program.</summary>
public interface IUrlOpener
{
    /// <summary>Opens an http, https or mailto address; throws for any other, and when nothing can open it.</summary>
    void Open(string address);
}
