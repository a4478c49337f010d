namespace Kestrow.Host;

/// <summary>The once-a-frame tick; it sits on the host object while somebody listens.</summary>
public sealed class FrameComponent : Component
{
    public event Action? UpdateEvent;

    public int GetCurrentObserverCount => UpdateEvent?.GetInvocationList().Length ?? 0;

    protected override void Update() => UpdateEvent?.Invoke();
}
