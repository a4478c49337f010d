namespace Kestrow.Analytics.Extensions.Tags;

/// <summary>The tag handlers' way to remote configuration; it keeps retrying a failed first fetch.</summary>
internal static class RemoteUtility
{
    private const int LongestWaitExponent = 6;

    /// <summary>Raised once, when a retry has succeeded; its listeners are then dropped.</summary>
    public static event Action? OnRemoteChangedEvent;

    public static FetchResult Result { get; private set; } = FetchResult.Success;

    private static IRemoteConfig SRemote => field ??= Packages.Require<IRemoteConfig>();

    public static Task<FetchResult> WaitForCompletion() => SRemote.GetFetchResultAsync(RemoteSource.Firebase);

    /// <summary>Once the first fetch has ended, this sets <see cref="Result"/> before it returns.</summary>
    public static async Task Check()
    {
        Result = await WaitForCompletion();
        if (Result == FetchResult.Success)
            return;

        for (var tries = 1; ; tries++)
        {
            await Wait.Seconds(1 << Math.Min(tries, LongestWaitExponent));
            if (await SRemote.RefreshRemoteAsync(RemoteSource.Firebase) == FetchResult.Success)
                break;

            UserTagEventLogger.Instance.Debug($"重试刷新远程配置,times=>{tries}");
        }

        UserTagEventLogger.Instance.Debug("重试刷新远程成功");
        Result = FetchResult.Success;
        EngineLog.Raise(OnRemoteChangedEvent);
        OnRemoteChangedEvent = null;
    }

    public static string? GetValue(string key) => SRemote.GetValue(key, RemoteSource.Firebase)?.StringValue;

    /// <summary>If the first fetch failed, hands over the key's text once a retry has succeeded.</summary>
    /// <param name="key">The remote key.</param>
    /// <param name="use">Takes the text, which may still be empty.</param>
    /// <param name="lineEnd">Closes the log line.</param>
    public static void ReadAfterRetry(string key, Action<string?> use, string lineEnd = ".")
    {
        if (Result != FetchResult.Failure)
            return;

        OnRemoteChangedEvent += () =>
        {
            var text = GetValue(key);
            UserTagEventLogger.Instance.Debug($"Get remote config when it is available:{key} = {text}{lineEnd}");
            use(text);
        };
    }
}
