using System.Runtime.CompilerServices;

namespace Kestrow.Host;

/// <summary>A one-time awaitable that resumes on the context that was current when it was made.</summary>
public class SyncContextAwaiter(bool syncContext = true) : INotifyCompletion
{
    private readonly SynchronizationContext? _context = syncContext ? SynchronizationContext.Current : null;
    private Action? _action;
    private Exception? _exception;
    private bool _isNotified;

    public virtual bool IsCompleted { get; protected set; }

    public SyncContextAwaiter GetAwaiter() => this;

    public void OnCompleted(Action continuation)
    {
        // Not IsCompleted: a count can be reached on another thread between an await's test and this call.
        AwaiterRules.RefuseLateContinuation(_isNotified, nameof(SyncContextAwaiter));
        Listen(continuation);
    }

    /// <summary>Runs the continuation on completion, or at once when that has passed.</summary>
    public void Listen(Action? continuation)
    {
        if (IsCompleted)
            continuation?.Invoke();
        else
            _action += continuation;
    }

    public void GetResult() => AwaiterRules.CheckOutcome(IsCompleted, _exception);

    /// <summary>Completes the operation from any thread; an exception is thrown to whoever awaits it.</summary>
    public void NotifyCompleted(Exception? exception = null) => NotifyCompleted(exception, storeResult: null);

    internal void NotifyCompleted(Exception? exception, Action? storeResult)
    {
        if (_context != null && _context != SynchronizationContext.Current)
            _context.Post(_ => Complete(), null);
        else
            Complete();

        void Complete()
        {
            storeResult?.Invoke();
            _exception = exception;
            IsCompleted = true;

            // A derived operation may have its own idea of when it is complete.
            _isNotified = IsCompleted;
            if (_isNotified)
                Interlocked.Exchange(ref _action, null)?.Invoke();
        }
    }
}
