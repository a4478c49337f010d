using System.Runtime.CompilerServices;

namespace Kestrow.Host;

/// <summary>Makes a callback awaitable.</summary>
public class CallbackOperation(bool syncContext = true) : SyncContextAwaiter(syncContext)
{
    public void Callback() => NotifyCompleted(null);
}

/// <summary>Makes a callback that brings a value awaitable.</summary>
public class CallbackOperation<T>(bool syncContext = true) : INotifyCompletion
{
    private readonly SyncContextAwaiter _completion = new(syncContext);
    private T _result = default!;

    public bool IsCompleted => _completion.IsCompleted;

    public CallbackOperation<T> GetAwaiter() => this;

    public void OnCompleted(Action continuation) => _completion.OnCompleted(continuation);

    public T GetResult()
    {
        _completion.GetResult();
        return _result;
    }

    public void NotifyCompleted(T value, Exception? exception = null) =>
        _completion.NotifyCompleted(exception, () => _result = value);
}
