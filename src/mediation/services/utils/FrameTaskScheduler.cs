namespace Kestrow.Mediation;

/// <summary>Runs tasks on the main thread in the order given, one in each frame.</summary>
internal sealed class FrameTaskScheduler
{
    private readonly Queue<Action> _tasks = new();

    private FrameTaskScheduler(string name)
    {
        Name = name;
        Mediation.Context.OnUpdateEvent += RunNext;
    }

    public static FrameTaskScheduler Global { get; } = new("Global");

    public static FrameTaskScheduler Events { get; } = new("Events");

    public string Name { get; }

    /// <summary>Any thread may call this.</summary>
    public void Schedule(Action action) => KestrowSyncContext.Post(() => _tasks.Enqueue(action));

    private void RunNext()
    {
        if (_tasks.TryDequeue(out var task))
            task();
    }
}
