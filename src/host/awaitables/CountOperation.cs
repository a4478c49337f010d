namespace Kestrow.Host;

/// <summary>An awaitable that is complete once a number of steps have been counted.</summary>
public class CountOperation(int initCount, bool requireThreadSafe = true, bool syncContext = true)
    : SyncContextAwaiter(syncContext)
{
    private int _syncCount;

    public override bool IsCompleted
    {
        get => Volatile.Read(ref _syncCount) >= initCount;
        protected set { }
    }

    /// <summary>Counts one step.</summary>
    public void Sync()
    {
        var count = requireThreadSafe ? Interlocked.Increment(ref _syncCount) : ++_syncCount;
        if (count >= initCount)
            NotifyCompleted(null);
    }
}
