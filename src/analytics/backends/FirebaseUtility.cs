namespace Kestrow.Analytics;

/// <summary>Fetches the analytics instance id, also called the user pseudo id, once, and keeps it.</summary>
public static class FirebaseUtility
{
    private static readonly TaskCompletionSource<string> FirebaseInstanceIdSource = new();

    private static bool IsInitialized { get; set; }

    /// <summary>Starts the fetch unless this process has already started it.</summary>
    public static void Initialize()
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        FetchAsync().Forget();
    }

    /// <summary>The id when it is known already; otherwise nothing, and the fetch is started.</summary>
    public static string? GetFirebaseUserPseudoIdDirectly()
    {
        var cached = AttributionStorage.GetCachedAnalyticsInstanceId();
        if (string.IsNullOrEmpty(cached))
            Initialize();
        return cached;
    }

    /// <summary>The id, or the empty text when it cannot be fetched.</summary>
    public static Task<string> GetFirebaseUserPseudoIdAsync() =>
        GetFirebaseUserPseudoIdDirectly() is { Length: > 0 } cached
            ? Task.FromResult(cached)
            : FirebaseInstanceIdSource.Task;

    private static async Task FetchAsync()
    {
        await FirebaseUtil.Instance.Initialize();

        string id;
        try
        {
            id = await Phone.Events.GetAnalyticsInstanceIdAsync();
        }
        catch (Exception)
        {
            PlatformLoggers.FirebaseLogger.Log("获取Firebase UserPseudoId 失败", LogLevel.Warn);
            id = "";
        }

        FirebaseInstanceIdSource.SetResult(id);
        if (string.IsNullOrEmpty(id))
            return;

        AttributionStorage.SetCachedAnalyticsInstanceId(id);
        PlatformLoggers.FirebaseLogger.Log($"获取Firebase UserPseudoId :{id}", LogLevel.Debug);
    }
}
