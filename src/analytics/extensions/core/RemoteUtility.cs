/*
 * Fetches the rule text under a key and parses it into conditions, with an empty array in place of
 * null so that callers can bind the result without a check.
 */
namespace Kestrow.Analytics.Extensions.CoreEvents;

/// <summary>Reads the milestone rules from remote configuration.</summary>
internal static class RemoteUtility
{
    public static IRemoteConfig Client => field ??= Packages.Require<IRemoteConfig>();

    private static ILogger Logger => CoreEventLogger.Instance;

    public static Task<FetchResult> WaitForCompletion() => Client.GetFetchResultAsync(RemoteSource.Firebase);

    public static CoreEventCondition[] RemoteUserValueConditions(string key) =>
        RuleText.ReadArray<CoreEventCondition>(RuleText.Fetch(Client, key, Logger, LogLevel.Info), Logger) ?? [];
}
