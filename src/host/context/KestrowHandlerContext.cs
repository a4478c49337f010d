using System.Collections;

namespace Kestrow.Host;

/// <summary>The one persistent object through which the frameworks follow the frame loop and the application.</summary>
public sealed class KestrowHandlerContext : SingletonComponent<KestrowHandlerContext>
{
    private bool _started;

    /// <summary>Raised once, before the first frame's updates; later subscribers are never called.</summary>
    public event Action? OnStartEvent;

    public event Action<bool>? OnApplicationPauseEvent;

    public event Action<bool>? OnApplicationFocusEvent;

    public event Action? OnApplicationQuitEvent;

    /// <summary>Raised every 60 seconds of game time, counted from the first subscription.</summary>
    public event Action? OnEveryMinuteEvent
    {
        add => Require<MinuteScheduler>().OnEveryMinuteEvent += value;
        remove
        {
            if (Node.GetComponent<MinuteScheduler>() is not { } scheduler)
                return;

            scheduler.OnEveryMinuteEvent -= value;
            if (scheduler.CurrentCount == 0)
                scheduler.Destroy();
        }
    }

    public bool IsStarted => _started || Time.FrameCount > 0;

    /// <summary>Starts a routine on the host object from any thread.</summary>
    internal static void RunRoutine(IEnumerator steps) => KestrowSyncContext.Post(() => Instance.StartRoutine(steps));

    internal TComponent Require<TComponent>()
        where TComponent : Component, new() => Node.GetComponent<TComponent>() ?? Node.AddComponent<TComponent>();

    protected override void Start()
    {
        _started = true;
        EngineLog.Raise(Interlocked.Exchange(ref OnStartEvent, null));
    }

    protected override void OnPause(bool isPaused) => OnApplicationPauseEvent?.Invoke(isPaused);

    protected override void OnFocus(bool hasFocus) => OnApplicationFocusEvent?.Invoke(hasFocus);

    protected override void OnQuit() => OnApplicationQuitEvent?.Invoke();
}
