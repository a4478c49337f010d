using System.Runtime.CompilerServices;

namespace Kestrow.Host;

/// <summary>An awaitable that a frame routine completes; its one continuation resumes on the main thread.</summary>
public class CoroutineAwaiter : INotifyCompletion
{
    private Action? _action;
    private Exception? _exception;

    public bool IsCompleted { get; private set; }

    public CoroutineAwaiter GetAwaiter() => this;

    public void OnCompleted(Action continuation)
    {
        AwaiterRules.RefuseLateContinuation(IsCompleted, nameof(CoroutineAwaiter));
        _action = continuation;
    }

    public void GetResult() => AwaiterRules.CheckOutcome(IsCompleted, _exception);

    public void NotifyCompleted(Exception? exception)
    {
        _exception = exception;
        IsCompleted = true;
        KestrowSyncContext.Post(Interlocked.Exchange(ref _action, null));
    }
}

/// <summary>A <see cref="CoroutineAwaiter"/> that brings a value.</summary>
public sealed class CoroutineAwaiter<T> : CoroutineAwaiter
{
    private T _result = default!;

    public new CoroutineAwaiter<T> GetAwaiter() => this;

    public new T GetResult()
    {
        base.GetResult();
        return _result;
    }

    public void NotifyCompleted(T value, Exception? exception)
    {
        _result = value;
        NotifyCompleted(exception);
    }
}
