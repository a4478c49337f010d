namespace Pelmora.Engine;

/// <summary>The one way to start a task without awaiting it.</summary>
public static class FireAndForget
{
    /// <summary>Lets the task run on and sends its error to the engine log. Cancellation is not an error.</summary>
    public static void Forget(this Task task) => task.ContinueWith(
        static failed => EngineLog.Exception(failed.Exception!.GetBaseException()),
        CancellationToken.None,
        TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);
}
