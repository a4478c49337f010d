/*
 * Connects live remote configuration with a file cache of selected keys. After Initialize, each
 * change event runs RefreshOnceFetchedAsync, as does the first WaitForCompletion; it checks that
 * the fetch succeeded and only then rewrites the cache. GetValue and FromJson read the live value,
 * while GetStaticValueForThisLifecycle reads the cached one. Reading and updating the cache both
 * begin with a check of the Kestrow context, so call them from there.
 */
namespace Kestrow.Analytics.Extensions.Remote;

/// <summary>
/// The remote controller's way to remote configuration. It keeps a file copy of the values that are needed before,
/// or without, a run's own fetch.
/// </summary>
internal static class RemoteUtility
{
    private const string CachePrefix = "lib_remote_cache_key_";

    /// <summary>
    /// A failure is kept as well: when a later fetch succeeds, change events still refresh the
    /// cache, but WaitForCompletion goes on returning Failure.
    /// </summary>
    private static Task<FetchResult>? _firstFetch;

    public static event Action? ConfigChangedEvent
    {
        add => Client.ConfigChangedEvent += value;
        remove => Client.ConfigChangedEvent -= value;
    }

    private static IRemoteConfig Client => field ??= Packages.Require<IRemoteConfig>();

    private static ILogger Logger => RemoteControllerLogger.Instance;

    /// <summary>
    /// Built from the settings on first use, so a key changed in the settings afterwards is not
    /// picked up. The regional switches accept remote values only; the exchange rates accept local
    /// ones too.
    /// </summary>
    private static OrderedDictionary<string, TrustSource> RemoteConfigKeyNeedCache => field ??= new()
    {
        [RemoteControllerSetting.LoadSettings().RemoteConfigKey] = TrustSource.Remote,
        [RemoteControllerSetting.LoadSettings().RemoteKeyExchangeRate] = TrustSource.Any,
    };

    /// <summary>Has the cache follow every change from now on, and waits for Firebase.</summary>
    public static Task Initialize()
    {
        // Removing first keeps a repeated Initialize from subscribing twice, which would write the
        // cache twice for each change. Removing a handler that is not there does nothing.
        ConfigChangedEvent -= OnConfigChanged;
        ConfigChangedEvent += OnConfigChanged;
        return FirebaseUtil.Instance.Initialize();
    }

    /// <summary>Waits for the first fetch and, after a success, for the cache. All callers share one outcome.</summary>
    public static Task<FetchResult> WaitForCompletion() => _firstFetch ??= RefreshOnceFetchedAsync();

    /// <summary>
    /// Ends at whichever comes first and does not tell which; a failed fetch ends the wait without
    /// throwing.
    /// </summary>
    public static Task WaitForCompletionTimeout(float seconds) =>
        Task.WhenAny(Client.GetFetchResultAsync(RemoteSource.Firebase), Wait.Seconds(seconds));

    /// <summary>The change event also announces a failed first fetch, which must not erase what is stored.</summary>
    public static async Task<bool> HasFetchedAsync() =>
        await Client.GetFetchResultAsync(RemoteSource.Firebase) == FetchResult.Success;

    public static string? GetStaticValueForThisLifecycle(string remoteConfigKey)
    {
        KestrowSyncContext.CheckKestrowContext();
        // An unlisted key is never written to the cache, so it throws here instead of looking like
        // a key without a value.
        if (!RemoteConfigKeyNeedCache.ContainsKey(remoteConfigKey))
            throw new ArgumentOutOfRangeException(nameof(remoteConfigKey));

        var value = CacheOf(remoteConfigKey).MemoryValue;
        Logger.Info($"RemoteConfigKey={remoteConfigKey}, CachedArchiveKey={CachePrefix}{remoteConfigKey} "
            + $"value from cache: {value ?? "null"}");
        return value;
    }

    public static IConfigValue GetValue(string key) => Client.GetValue(key, RemoteSource.Firebase);

    /// <summary>The value in force; the default when there is none or it cannot be read.</summary>
    public static T? FromJson<T>(string key)
    {
        var text = GetValue(key).StringValue;
        Logger.Info($"[{key}] = [{text}]");
        return RuleText.ReadObject<T>(text, Logger);
    }

    public static Task UpdateRemoteConfigCacheAsync()
    {
        KestrowSyncContext.CheckKestrowContext();
        var saves = new List<Task>();
        foreach (var (key, trust) in RemoteConfigKeyNeedCache)
        {
            // UpdateCache is not async, so what it throws arrives here and the remaining keys
            // still get their turn. A save that fails later surfaces through the returned task
            // instead.
            try
            {
                saves.Add(UpdateCache(key, trust));
            }
            catch (Exception error)
            {
                Logger.Info($"Failed to update cache for key {key}: {error.Message}");
            }
        }

        return Task.WhenAll(saves);
    }

    private static Task UpdateCache(string key, TrustSource trust)
    {
        var value = GetValue(key);
        var cache = CacheOf(key);
        // A key without any value has its cache cleared. A local value for a key that requires a
        // remote one leaves the cached text as it was, so a built-in default cannot replace what
        // an earlier fetch stored. Any matches neither skip pattern and stores both kinds.
        switch (value.Source, trust)
        {
            case (ValueSource.None, _):
                Logger.Info($"RemoteConfig Key={key} not exist or null, remove from cache");
                cache.Clear();
                return cache.Save();
            case (ValueSource.Remote, TrustSource.Local) or (ValueSource.Local, TrustSource.Remote):
                Logger.Info(
                    $"Update cache skip, remoteConfig Key={key} source is [{value.Source}] but require [{trust}]");
                return Task.CompletedTask;
            default:
                Logger.Info($"RemoteConfig Key={key}, update cache to [{value.StringValue}]");
                return cache.Store(value.StringValue);
        }
    }

    private static async Task<FetchResult> RefreshOnceFetchedAsync()
    {
        if (!await HasFetchedAsync())
            return FetchResult.Failure;

        await UpdateRemoteConfigCacheAsync();
        return FetchResult.Success;
    }

    private static void OnConfigChanged() => FollowChangeAsync().Forget();

    private static async Task FollowChangeAsync()
    {
        // The task is forgotten by OnConfigChanged, so an error has to be logged here or nobody
        // awaits it.
        try
        {
            await RefreshOnceFetchedAsync();
        }
        catch (Exception error)
        {
            Logger.Info($"Error in config change handler: {error.Message}");
        }
    }

    private static IFileArchive CacheOf(string key) => Archives.GetArchive<IFileArchive>(CachePrefix + key);
}
