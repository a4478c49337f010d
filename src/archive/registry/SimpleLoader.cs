/*
 * Loads an archive either at once in the constructor or on a worker. In the second case the data
 * is applied by the completion task or by WaitForCompletion, whichever comes first, and
 * IsCompletion makes the other a no-op. That flag has no lock, so both are expected on the same
 * thread.
 */
namespace Kestrow.Archive;

/// <summary>Performs an archive's one load and applies it exactly once, whoever asks first.</summary>
internal sealed class SimpleLoader<T> : ILoader where T : IArchive
{
    public SimpleLoader(T storage, bool async)
    {
        // Storage must be set first, since the task methods read it, and LoadingTask before
        // CompletionTask, which awaits it.
        Storage = storage;
        if (async && storage is ILoadable loadable)
        {
            LoadingTask = CreateAsyncLoadingTask(loadable);
            CompletionTask = CreateCompletionTask();
            return;
        }

        // Marks the load as done because the synchronous path posts its own data;
        // WaitForCompletion must not post it again.
        IsCompletion = true;
        LoadingTask = CreateSyncLoadingTask();
        CompletionTask = Task.FromResult(storage);
    }

    public T Storage { get; }

    /// <summary>Yields the archive once its data is applied; never fails.</summary>
    public Task<T> CompletionTask { get; }

    public string FilePath => Storage.FilePath;

    private Task<object?> LoadingTask { get; }

    private bool IsCompletion { get; set; }

    /// <summary>Blocks for a read under way, which needs nothing from the main thread.</summary>
    public void WaitForCompletion() => EnsureCompletion(Background.Join(LoadingTask));

    private static object? LoadingData(ILoadable loadable) =>
        loadable.DecodeOnBackground(loadable.LoadingOnBackground());

    private static Task<object?> CreateAsyncLoadingTask(ILoadable loadable) => Background.Run(() =>
    {
        try
        {
            return LoadingData(loadable);
        }
        catch (Exception)
        {
            // A failed read or decode becomes null, which is posted like missing data and leaves
            // the archive empty.
            return null;
        }
    });

    /// <summary>
    /// If reading or decoding throws, the error is logged and nothing is posted, yet the task still
    /// completes, with null.
    /// </summary>
    private Task<object?> CreateSyncLoadingTask()
    {
        try
        {
            if (Storage is ILoadable loadable)
            {
                var data = LoadingData(loadable);
                loadable.PostOnMainThread(data);
                return Task.FromResult(data);
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }

        return Task.FromResult<object?>(null);
    }

    private async Task<T> CreateCompletionTask()
    {
        try
        {
            EnsureCompletion(await LoadingTask.ResumeLater());
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }

        return Storage;
    }

    private void EnsureCompletion(object? data)
    {
        if (IsCompletion)
            return;

        // Set before posting, so a post that throws or calls back into the loader is not repeated.
        IsCompletion = true;
        (Storage as ILoadable)?.PostOnMainThread(data);
    }
}
