namespace Kestrow.Host;

/// <summary>The main thread's identity and dispatcher, and the ways of testing for it and returning to it.</summary>
public static class KestrowSyncContext
{
    private const int NoThread = -1;

    private static int _threadId = NoThread;

    public static SynchronizationContext? Context { get; set; }

    public static bool IsKestrowThread => Environment.CurrentManagedThreadId == _threadId;

    /// <summary>Takes the calling thread as the main thread. Later calls change nothing.</summary>
    public static void Install()
    {
        if (_threadId != NoThread)
            return;

        Context = SynchronizationContext.Current;
        _threadId = Environment.CurrentManagedThreadId;
    }

    public static void CheckKestrowContext()
    {
        if (SynchronizationContext.Current != Context)
            throw new Exception("Current Execute Not On Kestrow Thread!");
    }

    /// <summary>Runs an action on the main thread: at once when already there, otherwise in a later frame.</summary>
    public static void Post(Action? action)
    {
        if (action == null)
            return;

        var mainThread = WaitForKestrowThread();
        if (mainThread.IsCompleted)
            action();
        else
            mainThread.OnCompleted(action);
    }

    public static KestrowContextAwaiter WaitForKestrowThread() => new(Context);
}
