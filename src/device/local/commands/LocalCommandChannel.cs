namespace Pelmora.Device;

/// <summary>Hands lines to the application and keeps its errors away from whoever sent them.</summary>
public sealed class LocalCommandChannel : ICommandChannel
{
    private Func<string, bool>? _callback;

    public void SetHandles(Func<string, bool> callback) => _callback = callback;

    public bool Deliver(string line)
    {
        var isHandled = false;
        EngineLog.Guard(() => isHandled = _callback?.Invoke(line) ?? false);
        return isHandled;
    }
}
