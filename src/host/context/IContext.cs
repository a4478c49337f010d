using System.Collections;

namespace Kestrow.Host;

/// <summary>The frame loop for code that owns no node.</summary>
public interface IContext
{
    /// <summary>Runs a subscriber on the first frame, or at once when that has passed.</summary>
    event Action? OnFirstFrameEvent;

    event Action? OnUpdateEvent;

    event Action<bool>? OnApplicationFocusEvent;

    Routine StartRoutine(IEnumerator routine);

    void StopRoutine(Routine? handle);

    /// <summary>Puts a node under the host object, where it outlives every scene.</summary>
    void AttachChild(Node? child, bool worldPositionStays = false);

    /// <summary>Holds the one context.</summary>
    public static class KestrowContext
    {
        public static IContext Instance { get; } = new KestrowContextImpl();
    }
}
