using System.Runtime.CompilerServices;

namespace Kestrow.Host;

/// <summary>Awaiting this continues on a dispatcher: at once when already there, or when there is none yet.</summary>
public readonly struct KestrowContextAwaiter(SynchronizationContext? context) : INotifyCompletion
{
    private static readonly SendOrPostCallback Resume = static continuation => ((Action)continuation!)();

    public bool IsCompleted => context == null || SynchronizationContext.Current == context;

    public KestrowContextAwaiter GetAwaiter() => this;

    public void OnCompleted(Action continuation) => context!.Post(Resume, continuation);

    public void GetResult()
    {
    }
}
