namespace Kestrow.Host;

/// <summary>Makes the first frame awaitable.</summary>
public static class InitializerUtils
{
    private static TaskCompletionSource<bool>? _pending;

    public static bool IsMonoStarted { get; set; }

    /// <summary>Completes on the first frame; everyone who asks before it shares one task.</summary>
    public static Task WaitForMonoFirstStarted()
    {
        if (IsMonoStarted)
            return Task.CompletedTask;

        if (_pending != null)
            return _pending.Task;

        var firstFrame = _pending = new TaskCompletionSource<bool>();
        IContext.KestrowContext.Instance.OnFirstFrameEvent += () =>
        {
            IsMonoStarted = true;
            _pending = null;
            firstFrame.SetResult(true);
        };
        return firstFrame.Task;
    }
}
