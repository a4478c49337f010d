using System.Collections.Concurrent;

namespace Pelmora.Engine;

/// <summary>Queues work from any thread and runs it inside the frame loop.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _queue = new();

    public override void Post(SendOrPostCallback callback, object? state) => _queue.Enqueue((callback, state));

    public override void Send(SendOrPostCallback callback, object? state) =>
        throw new NotSupportedException("Blocking on the main thread can deadlock: post the work instead.");

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what is queued now; what that work posts waits, so a frame always ends.</summary>
    /// <returns>Whether there was anything to run.</returns>
    public bool RunPostedWork()
    {
        int count = _queue.Count;
        for (int i = 0; i < count && _queue.TryDequeue(out var work); i++)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (OperationCanceledException)
            {
                // A wait ended because its owner is gone.
            }
            catch (Exception error)
            {
                EngineLog.Exception(error);
            }
        }

        return count > 0;
    }
}
