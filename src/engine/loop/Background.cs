namespace Pelmora.Engine;

/// <summary>
/// Work on the thread pool that must not be cut off, such as a save. Quitting waits for it, and so does the headless
/// host before every frame; the work must therefore never wait for the main thread.
/// </summary>
public static class Background
{
    private static readonly object Gate = new();
    private static int _running;

    public static bool IsIdle => Volatile.Read(ref _running) == 0;

    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    public static Task<T> Run<T>(Func<T> work)
    {
        var completion = new TaskCompletionSource<T>();
        Interlocked.Increment(ref _running);
        ThreadPool.QueueUserWorkItem(_ =>
        {
            try
            {
                completion.SetResult(work());
            }
            catch (Exception error)
            {
                completion.TrySetException(error);
            }
            finally
            {
                // Only now: the awaiters' continuations are posted, so "idle" means that nothing is in between.
                lock (Gate)
                {
                    if (Interlocked.Decrement(ref _running) == 0)
                        Monitor.PulseAll(Gate);
                }
            }
        });
        return completion.Task;
    }

    /// <summary>Blocks the calling thread; for hosts only.</summary>
    public static bool WaitUntilIdle(TimeSpan patience)
    {
        if (IsIdle)
            return true;

        lock (Gate)
        {
            while (!IsIdle)
            {
                if (!Monitor.Wait(Gate, patience))
                    return false;
            }
        }

        return true;
    }
}
