namespace Kestrow.Config;

/// <summary>The remote configuration as the experiments use it.</summary>
public static class RemoteClient
{
    private const double SettleSeconds = 1;

    public static event Action? OnRemoteFetchSuccessEvent
    {
        add => Remote.StickConfigChangedEvent += value;
        remove => Remote.StickConfigChangedEvent -= value;
    }

    private static IRemoteConfig Remote => field ??= GameContext.Resolve<IRemoteConfig>()!;

    public static IConfigValue GetRemoteValue(string key) => Remote.GetValue(key, RemoteSource.Firebase);

    public static void SetCustomSignals(CustomSignals? signals)
    {
        if (signals != null)
            Remote.SetCustomSignals(signals);
    }

    /// <summary>Waits for the fetch to end in any way: not at all for 0, and without limit below 0.</summary>
    public static async Task WaitRemoteFetchTask(long maxTimeoutInMs)
    {
        var fetch = Remote.GetFetchResultAsync(RemoteSource.Firebase);
        if (maxTimeoutInMs == 0)
            return;

        var due = maxTimeoutInMs < 0 ? double.PositiveInfinity : Time.RealTime + maxTimeoutInMs / 1000.0;
        await Wait.Until(() => fetch.IsCompleted || Time.RealTime >= due);
        await Wait.RealSeconds(SettleSeconds);
    }
}
