/*
 * Takes events and user properties, holds them back until start-up has ended and passes them to
 * the admitted back-ends. On the main thread SendEvent checks the event, tests its reporting
 * window and stamps it before Dispatch, which may wait in line. A call from another thread is
 * either refused or, outside debug packages, moved to the main thread by DispatchFromWorker.
 * Events and properties share the one line, which keeps them in the order of their arrival.
 */
namespace Kestrow.Analytics;

public sealed partial class AnalysisModule
{
    /// <summary>
    /// One entry for each send that is waiting, oldest first; completing an entry lets its sender
    /// go on.
    /// </summary>
    private readonly List<TaskCompletionSource> _line = [];

    /// <summary>
    /// The start-up's end is noticed a frame late; what is sent meanwhile must not overtake the line.
    /// </summary>
    private bool MustWait => !InitSucceed || _line.Count > 0;

    internal const string TimestampParameter = "lib_event_timestamp";

    public void SendEvent(string eventName, bool isSensitivity, params EventParameter[] parameters) =>
        SendEvent(null, eventName, isSensitivity, parameters);

    public void SetUserProperty(string key, string? value) => SetUserProperty(null, key, value).Forget();

    internal void SendEvent(
        ICondition.ConditionFilter? filter, string eventName, bool isSensitivity, EventParameter[] parameters)
    {
        EventUtility.CheckEvent(eventName, parameters);
        if (KestrowSyncContext.IsKestrowThread)
        {
            // Stamping happens before any wait, so the timestamp tells when the event was sent by
            // its caller, not when it was dispatched.
            if (IsInReportingWindow(eventName))
                Dispatch(filter, Stamp(eventName, isSensitivity, parameters)).Forget();
            return;
        }

        var complaint =
            $"The 'SendEvent' method must be called on Kestrow's main thread.current eventName = {eventName}";
        // Debug packages fail loudly on a call from the wrong thread; other packages log an error
        // and still deliver the event.
        if (KestrowRuntime.IsDebugPackage())
            throw new NotSupportedException(complaint);

        Logger.Log(complaint, LogLevel.Error);
        DispatchFromWorker(filter, Stamp(eventName, isSensitivity, parameters)).Forget();
    }

    internal async Task SetUserProperty(ICondition.ConditionFilter? filter, string key, string? value)
    {
        EventUtility.CheckUserProperty(key, value);
        await KestrowSyncContext.WaitForKestrowThread();
        if (MustWait)
            await WaitInLine();

        var property = new PropertyInfo(key, value);
        foreach (var service in Admitted(filter))
            EngineLog.Guard(() => service.OnSetUserProperty(this, property));
    }

    /// <summary>Hands a finished event to the admitted back-ends and then to the listeners.</summary>
    internal async Task Dispatch(ICondition.ConditionFilter? filter, EventInfo eventInfo)
    {
        if (MustWait)
            await WaitInLine();

        foreach (var service in Admitted(filter))
            EngineLog.Guard(() => service.OnSendEvent(this, eventInfo));
        // Listeners are called one by one, each in its own Guard, because a plain Invoke would
        // stop at the first one that throws.
        foreach (var listener in OnSendEvent?.GetInvocationList() ?? [])
            EngineLog.Guard(() => ((EventHandler<EventInfo>)listener)(this, eventInfo));
    }

    private Task WaitInLine()
    {
        var turn = new TaskCompletionSource();
        _line.Add(turn);
        // Only the first in line starts the release. Of three events sent during start-up, the
        // first finds a count of 1 and starts it, and the other two just join.
        if (_line.Count == 1)
            ReleaseLine().Forget();
        return turn.Task;
    }

    private async Task ReleaseLine()
    {
        await InitTask;
        // The line is copied and emptied first, because SetResult may run a waiting sender at
        // once, and a send made from there could add to the list during the loop.
        TaskCompletionSource[] waiting = [.. _line];
        _line.Clear();
        foreach (var turn in waiting)
            turn.SetResult();
    }

    private async Task DispatchFromWorker(ICondition.ConditionFilter? filter, EventInfo eventInfo)
    {
        // The reporting windows are kept in archives, which only the main thread may open.
        await KestrowSyncContext.WaitForKestrowThread();
        if (IsInReportingWindow(eventInfo.EventName))
            await Dispatch(filter, eventInfo);
    }

    private IEnumerable<IAnalysisService> Admitted(ICondition.ConditionFilter? filter) =>
        _services.Where(service => filter is null || filter(service.Platform));

    /// <summary>
    /// Events without a configured row have no window and pass. For a row based on the first send,
    /// this test also records the time of that send.
    /// </summary>
    private bool IsInReportingWindow(string? eventName) =>
        eventName is null || !_filterEntries.TryGetValue(eventName, out var entry) || PeriodCondition.Test(entry);

    /// <summary>
    /// The extra parameters are added once per event, so the back-ends all receive the same id and
    /// timestamp.
    /// </summary>
    private EventInfo Stamp(string eventName, bool isSensitivity, EventParameter[] parameters) => new(
        eventName,
        isSensitivity,
        [
            .. parameters,
            new("lib_net_status", GameService?.NetworkStatus() ?? "network-unknown"),
            new(TimestampParameter, TimeUtil.TimeMilliseconds),
            new("lib_event_id", Guid.NewGuid().ToString()),
        ]);
}
