namespace Kestrow.Mediation;

/// <summary>Holds an ad back until the game is ready for it. What awaits it goes on on the main thread.</summary>
public sealed class MVSyncContextAwaiter : SyncContextAwaiter
{
    public void NotifyCompletion() => NotifyCompleted();
}
