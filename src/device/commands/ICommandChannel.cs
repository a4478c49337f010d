namespace Pelmora.Device;

/// <summary>The way by which a developer's command lines reach the application from outside.</summary>
public interface ICommandChannel
{
    /// <summary>Names the callback that runs one line and answers whether it was handled.</summary>
    void SetHandles(Func<string, bool> callback);

    /// <summary>Runs one line on the calling thread. False when it was not handled, or failed.</summary>
    bool Deliver(string line);
}
