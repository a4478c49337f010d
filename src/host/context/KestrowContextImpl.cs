using System.Collections;

namespace Kestrow.Host;

/// <summary>The context over the host object.</summary>
internal sealed class KestrowContextImpl : IContext
{
    public event Action? OnFirstFrameEvent
    {
        add
        {
            if (Host.IsStarted)
                value?.Invoke();
            else
                Host.OnStartEvent += value;
        }
        remove => Host.OnStartEvent -= value;
    }

    public event Action? OnUpdateEvent
    {
        add => Host.Require<FrameComponent>().UpdateEvent += value;
        remove
        {
            if (Host.Node.GetComponent<FrameComponent>() is not { } frames)
                return;

            frames.UpdateEvent -= value;
            if (frames.GetCurrentObserverCount == 0)
                frames.Destroy();
        }
    }

    public event Action<bool>? OnApplicationFocusEvent
    {
        add => Host.OnApplicationFocusEvent += value;
        remove => Host.OnApplicationFocusEvent -= value;
    }

    private static KestrowHandlerContext Host => KestrowHandlerContext.Instance;

    public Routine StartRoutine(IEnumerator routine) => Host.StartRoutine(routine);

    public void StopRoutine(Routine? handle) => handle?.Stop();

    public void AttachChild(Node? child, bool worldPositionStays = false) =>
        child?.SetParent(Host.Node, worldPositionStays);
}
