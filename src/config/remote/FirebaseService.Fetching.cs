/*
 * Runs the fetch and activate cycle and handles updates pushed by the server. A flush fetches,
 * activates, reports the outcome to analytics and passes it to UpdateFetchResult, which completes
 * the waiting task and may notify listeners. A live update skips the fetch and only activates.
 * Failures inside fetching and activation come back as return values, not exceptions.
 */
using System.Text;

namespace Kestrow.Config;

internal sealed partial class FirebaseService
{
    private int _triggerCount;

    /// <summary>How a fetch ended, numbered as the dashboards know it.</summary>
    private enum FlushState
    {
        Activated = 0,
        ActivationFailed = 1,
        FetchFailed = 2,
    }

    private async Task FetchForTheFirstTime()
    {
        // Removing the handler first keeps it attached once if this method runs again; removing
        // one that is not attached does nothing.
        Client.OnConfigUpdateListener -= ConfigUpdateListenerEventHandler;
        Client.OnConfigUpdateListener += ConfigUpdateListenerEventHandler;
        await Client.SetConfigSettingsAsync(new ConfigSettings(
            FetchTimeoutInMilliseconds: (long)Settings.DefaultTimeoutTimeSpan.TotalMilliseconds,
            MinimumFetchIntervalInMilliseconds: (long)Settings.CacheExpirationTimeSpan.TotalMilliseconds));
        await FlushRemoteConfig(Settings.CacheExpirationTimeSpan);
    }

    private async Task<FetchResult> FlushRemoteConfig(TimeSpan cacheExpiration)
    {
        // The counter, the analytics call and the result update follow this switch to the Kestrow
        // thread.
        await KestrowSyncContext.WaitForKestrowThread();
        _triggerCount++;
        var timer = Clock.StartTimer();
        var state = await FlushRemoteConfigForState(cacheExpiration);
        GameContext.Resolve<IAnalysis>()?.SendEvent(
            "lib_remoteconfig_fetch_activate",
            ("result", (int)state),
            ("lib_duration", timer.ElapsedMilliseconds),
            ("call_count_on_open", _triggerCount));

        // Both kinds of failure become one result for callers; only the analytics event tells them
        // apart, as 1 and 2.
        var result = state == FlushState.Activated ? FetchResult.Success : FetchResult.Failure;
        UpdateFetchResult(result);
        return result;
    }

    private async Task<FlushState> FlushRemoteConfigForState(TimeSpan cacheExpiration)
    {
        // Both debug flags must be set; the zero expiration then makes the fetch ask the server
        // instead of accepting cached values.
        var ignoresCache = O.IsInnerDebug && Settings.Debug;
        if (await FetchAsync(ignoresCache ? TimeSpan.Zero : cacheExpiration) is { } problem)
        {
            Log(problem, LogLevel.Error);
            return FlushState.FetchFailed;
        }

        // Only null means failure. False means that nothing new came into force, which still
        // counts as Activated and so as a success.
        if (await ActivateAsync() is not { } hasNewValues)
            return FlushState.ActivationFailed;

        if (hasNewValues)
            Log("新配置已激活！值已更新", LogLevel.Debug);
        LogAllValues();
        return FlushState.Activated;
    }

    /// <returns>What went wrong; none when values were fetched.</returns>
    private static async Task<string?> FetchAsync(TimeSpan cacheExpiration)
    {
        try
        {
            await Client.FetchAsync(cacheExpiration);
        }
        catch (OperationCanceledException)
        {
            // Cancellation is caught before the general case because it derives from Exception and
            // gets its own text.
            return "FetchTask IsCompletedSuccessfully = false";
        }
        catch (Exception error)
        {
            return "等待Fetch结果异常:" + error.Message;
        }

        try
        {
            // A fetch that returns without an exception is still checked by its recorded status.
            // Success maps to null, meaning no problem; a missing Info or any other status becomes
            // an error text.
            return Client.Info?.LastFetchStatus switch
            {
                null => "ConfigInfo is null.",
                LastFetchStatus.Success => null,
                var status => $"Last Fetch Result is {status}.",
            };
        }
        catch (Exception error)
        {
            return "Get ConfigInfo error:" + error.Message;
        }
    }

    /// <returns>Whether new values came into force; none when the activation failed.</returns>
    private async Task<bool?> ActivateAsync()
    {
        try
        {
            // False from the client passes through as false, so null stays reserved for an
            // exception.
            return await Client.ActivateAsync();
        }
        catch (Exception error)
        {
            Log($"active value exception:{error.Message}.", LogLevel.Error);
            return null;
        }
    }

    private void LogAllValues()
    {
        // Checked up front so that decoding every value is skipped when debug logging is off.
        if (!MainModule.Logger.LogLevel.HasFlag(LogLevel.Debug))
            return;

        foreach (var (key, value) in Client.AllValues)
            Log($"[{value.Origin}]{key}:{Encoding.UTF8.GetString(value.Bytes.Span)}", LogLevel.Debug);
    }

    private void ConfigUpdateListenerEventHandler(object? sender, ConfigUpdateEventArgs args)
    {
        if (args.Error != RemoteConfigError.None)
        {
            Log($"Error occurred while listening: {args.Error}", LogLevel.Warn);
            return;
        }

        Log("Receive Remote config changed from cloud.", LogLevel.Info);
        // The update is applied through the sync context, since it changes the fetch state and
        // runs listeners.
        KestrowSyncContext.Post(() => ApplyLiveUpdateAsync().Forget());
    }

    private async Task ApplyLiveUpdateAsync()
    {
        if (await ActivateAsync() is not { } hasNewValues)
            return;

        // A first success notifies the listeners by itself.
        var hadSucceeded = HasSucceed;
        // This call can set HasSucceed, so the old value has to be read before it; read
        // afterwards, a first success with new values would notify twice.
        UpdateFetchResult(FetchResult.Success);
        if (hadSucceeded && hasNewValues)
            NotifyListeners();

        GameContext.Resolve<IAnalysis>()?.SendEvent(
            "lib_remoteconfig_config_update", ("active_new_value", hasNewValues));
    }
}
