/*
 * Reads rule texts through one shared client and parses them into value rules or eCPM thresholds;
 * UserValueExtension awaits WaitForCompletion before it starts the services that read them.
 */
namespace Kestrow.Analytics.Extensions.UserValues;

/// <summary>Reads the value rules and the eCPM thresholds from remote configuration.</summary>
internal static class RemoteUtility
{
    public static IRemoteConfig Client => field ??= Packages.Require<IRemoteConfig>();

    private static ILogger Logger => UserValueEventLogger.Instance;

    public static Task<FetchResult> WaitForCompletion() => Client.GetFetchResultAsync(RemoteSource.Firebase);

    /// <summary>
    /// Text that gives no array becomes an empty list, so callers need no null check, unlike with
    /// the thresholds below.
    /// </summary>
    public static UserValueCondition[] RemoteUserValueConditions(string key) =>
        RuleText.ReadArray<UserValueCondition>(TextOf(key), Logger) ?? [];

    public static ECpmCondition? RemoteAdvertiseValueCondition(string key) =>
        RuleText.ReadObject<ECpmCondition>(TextOf(key), Logger);

    private static string TextOf(string key) => RuleText.Fetch(Client, key, Logger, LogLevel.Debug);
}
