namespace Kestrow.Host;

/// <summary>The once-a-minute tick; it sits on the host object while somebody listens.</summary>
public sealed class MinuteScheduler : Component
{
    private const double Interval = 60;

    public event Action? OnEveryMinuteEvent;

    public int CurrentCount => OnEveryMinuteEvent?.GetInvocationList().Length ?? 0;

    public void CheckTime() => OnEveryMinuteEvent?.Invoke();

    protected override void Awake() => Repeat(Interval, Interval, CheckTime);
}
