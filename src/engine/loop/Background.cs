using System.Collections.Concurrent;

namespace Pelmora.Engine;

/// <summary>
/// Work on the thread pool that must not be cut off, such as a save. Quitting waits for it, and so does the headless
/// host between frames; the work must therefore never wait for the main thread.
/// </summary>
public static class Background
{
    private static readonly object Gate = new();
    private static readonly ConcurrentQueue<Action> Held = new();
    private static int _running;

    /// <summary>
    /// Holds all work back until the host waits for it, and then runs it piece by piece in the order it was asked for.
    /// Nothing races with a frame then, so a run repeats exactly.
    /// </summary>
    public static bool RunsInTurn { get; set; }

    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    public static Task<T> Run<T>(Func<T> work)
    {
        var completion = new TaskCompletionSource<T>();
        if (RunsInTurn)
            Held.Enqueue(Complete);
        else
            Start(Complete);
        return completion.Task;

        void Complete()
        {
            try
            {
                completion.SetResult(work());
            }
            catch (Exception error)
            {
                completion.TrySetException(error);
            }
        }
    }

    /// <summary>Blocks the main thread for work whose result is needed at once after all.</summary>
    public static T Join<T>(Task<T> work)
    {
        if (!work.IsCompleted)
            RunHeldWork();
        return work.GetAwaiter().GetResult();
    }

    /// <summary>Blocks the calling thread; for hosts only.</summary>
    public static bool WaitUntilIdle(TimeSpan patience)
    {
        RunHeldWork();
        lock (Gate)
        {
            while (_running > 0)
            {
                if (!Monitor.Wait(Gate, patience))
                    return false;
            }
        }

        return true;
    }

    private static void Start(Action work)
    {
        Interlocked.Increment(ref _running);
        ThreadPool.QueueUserWorkItem(_ =>
        {
            work();

            // Only now: the awaiters' continuations are posted, so "idle" means that nothing is in between.
            lock (Gate)
            {
                if (Interlocked.Decrement(ref _running) == 0)
                    Monitor.PulseAll(Gate);
            }
        });
    }

    private static void RunHeldWork()
    {
        if (Held.IsEmpty)
            return;

        // Away from the main thread's context, awaiters resume in the next frame, as they do after a real worker.
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        while (Held.TryDequeue(out var work))
            work();
        SynchronizationContext.SetSynchronizationContext(context);
    }
}
