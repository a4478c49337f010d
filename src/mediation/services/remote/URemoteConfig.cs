/*
 * Init waits for the first fetch and then runs the listeners, with the cache update in front;
 * later changes take the same path. Readers have three views: GetValue follows the mirrored store,
 * GetStaticValueForThisAppOpen freezes the first answer for the run, and GetValueAsync waits for
 * the fetch and bypasses the store.
 */
using Kestrow.Config;

namespace Mirevo.Core.RemoteConfig;

/// <summary>
/// The mediation's remote switches. They are mirrored into its own store, so that a launch has the values of the one
/// before it from the very start. Main thread only.
/// </summary>
internal static class URemoteConfig
{
    public const string ReuseInterstitialKey = "lib_exp_reuse_discard_ad_inter";
    public const string ReuseRewardKey = "lib_exp_reuse_discard_ad_reward";

    private const string RewardStrategyKey = "lib_mv_reward_show_strategy";
    private const string AdxSwitchKey = "lib_mv_adx_switch";
    private const string SampleRateKey = "lib_mv_sample_rate";

    /// <summary>
    /// Only these keys are mirrored. The sample rate is absent because it is read through
    /// GetValueAsync.
    /// </summary>
    private static readonly string[] CachedKeys =
        [RewardStrategyKey, AdxSwitchKey, ReuseInterstitialKey, ReuseRewardKey];
    /// <summary>
    /// A null is remembered as well, so a key that was missing at the first ask stays missing for
    /// the run.
    /// </summary>
    private static readonly Dictionary<string, string?> StaticValueForThisAppOpen = [];

    private static InitializeState _state;
    private static Action? _configChanged;

    /// <summary>A listener that comes after the first values is called at once.</summary>
    public static event Action ConfigChangedEvent
    {
        add
        {
            KestrowSyncContext.CheckKestrowContext();
            _configChanged += value;
            if (_state.IsComplete())
                value();
        }
        remove
        {
            KestrowSyncContext.CheckKestrowContext();
            _configChanged -= value;
        }
    }

    private static IRemoteConfig RemoteConfig => field ??= GameContext.Resolve<IRemoteConfig>()!;

    public static async Task Init()
    {
        KestrowSyncContext.CheckKestrowContext();
        // A repeated call returns at once, even while the first one is still fetching, so its
        // completion does not mean that the values have arrived.
        if (_state != InitializeState.NotStart)
            return;

        _state = InitializeState.Initializing;

        // Ahead of every other listener, so that they find the store up to date.
        _configChanged = UpdateRemoteConfigCache + _configChanged;
        // The lambda reads the field at each change, so listeners added later are reached too.
        RemoteConfig.ConfigChangedEvent += () => _configChanged?.Invoke();
        // The outcome is not looked at: after a failed fetch the listeners still run, with
        // whatever values the configuration holds.
        await RemoteConfig.GetFetchResultAsync(RemoteSource.Firebase);
        _configChanged?.Invoke();
        _state = InitializeState.Succeeded;
    }

    public static string? GetRemoteConfigCache(string key)
    {
        KestrowSyncContext.CheckKestrowContext();
        // HasKey tells a missing key, which gives null, from a stored text.
        string? value = PrefsManager.HasKey(key) ? PrefsManager.GetString(key, "") : null;
        L.D($"RemoteConfig Key={key} value from cache: {value ?? "null"}");
        return value;
    }

    /// <summary>
    /// A key outside the mirror would never be refreshed in the store, so asking for one fails
    /// loudly.
    /// </summary>
    public static string? GetValue(string key) => CachedKeys.Contains(key)
        ? GetRemoteConfigCache(key)
        : throw new ArgumentException($"Please add {key} to CachedKeys first.");

    /// <summary>The value as it was when this run first asked for it.</summary>
    public static string? GetStaticValueForThisAppOpen(string key)
    {
        KestrowSyncContext.CheckKestrowContext();
        // If the first answer is "1" and a fetch then stores "2", this keeps returning "1" while
        // GetValue returns "2". Experiments rely on that to keep their group during a run.
        if (!StaticValueForThisAppOpen.TryGetValue(key, out string? value))
            StaticValueForThisAppOpen[key] = value = GetRemoteConfigCache(key);
        return value;
    }

    /// <summary>
    /// Follows the mirror, so the strategy can change during a run; a missing or unlisted value
    /// means Default.
    /// </summary>
    public static RewardShowStrategy GetRewardShowStrategy() => GetValue(RewardStrategyKey) switch
    {
        "2" => RewardShowStrategy.InterstitialFallback,
        "3" => RewardShowStrategy.FullscreenHigherPrice,
        _ => RewardShowStrategy.Default,
    };

    public static string? GetAdxSwitchConfig() => GetStaticValueForThisAppOpen(AdxSwitchKey);

    public static async Task<IConfigValue?> GetValueAsync(string key) =>
        await RemoteConfig.GetFetchResultAsync(RemoteSource.Firebase) == FetchResult.Success
            ? RemoteConfig.GetValue(key, RemoteSource.Firebase)
            : null;

    /// <summary>
    /// Only a value that came from the server counts. A built-in default gives null, and
    /// SamplerHelper then applies its own rates.
    /// </summary>
    public static async Task<string?> GetSampleRate() =>
        await GetValueAsync(SampleRateKey) is { Source: ValueSource.Remote } value ? value.StringValue : null;

    private static void UpdateRemoteConfigCache()
    {
        KestrowSyncContext.CheckKestrowContext();
        foreach (string key in CachedKeys)
        {
            switch (RemoteConfig.GetValue(key, RemoteSource.Firebase))
            {
                case { Source: ValueSource.None }:
                    // Removing the key makes later reads return null instead of a value that has
                    // since been withdrawn.
                    PrefsManager.Remove(key);
                    L.D($"RemoteConfig Key={key} not exist or null, remove from cache");
                    break;
                // Any other source is stored, built-in defaults included. A null result matches
                // neither case and leaves the cached value as it was.
                case { } value:
                    PrefsManager.SetString(key, value.StringValue);
                    L.D($"RemoteConfig Key={key}, update cache to [{value.StringValue}]");
                    break;
            }
        }
    }
}
