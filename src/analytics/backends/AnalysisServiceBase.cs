/*
 * Events and user properties arrive through OnSendEvent and OnSetUserProperty, and go straight to
 * the derived back-end once initialization has succeeded, or into two queues before that.
 * SetStatus notices the change to success and calls OnInitSucceed, which empties the queues
 * through the same private methods that direct calls use. The derived class supplies the actual
 * delivery in the abstract overloads.
 */
namespace Kestrow.Analytics;

/// <summary>What all back-ends share: they queue until they are ready and withhold what consent forbids.</summary>
internal abstract class AnalysisServiceBase(AnalysisModule module)
    : PackageService<AnalysisModule>(module), IAnalysisService
{
    private const string Queued = "has been added to the waiting queue and will be sent after initialization";

    public abstract Platform Platform { get; }

    /// <summary>Null silences the lines about events and properties.</summary>
    protected abstract ILogger? Logger { get; }

    /// <summary>
    /// If initialization fails, entries stay here until a later SetStatus reports success.
    /// </summary>
    private Queue<EventInfo> EventWaitQueue { get; } = [];

    private Queue<PropertyInfo> PropertyWaitQueue { get; } = [];

    public void OnSendEvent(object sender, EventInfo eventInfo)
    {
        if (InitSucceed)
        {
            SendEvent(eventInfo);
            return;
        }

        Trace($"EVENT_NO_SEND : {eventInfo.EventName} => The event {Queued}", LogLevel.Warn);
        EventWaitQueue.Enqueue(eventInfo);
    }

    public void OnSetUserProperty(object sender, PropertyInfo propertyInfo)
    {
        if (InitSucceed)
        {
            SetUserProperty(propertyInfo);
            return;
        }

        Trace($"USER_PROPERTY_NO_SET : {propertyInfo.Key} => The user property {Queued}", LogLevel.Warn);
        PropertyWaitQueue.Enqueue(propertyInfo);
    }

    /// <summary>
    /// Only the step from not ready to ready triggers delivery; setting a successful status again
    /// does not. An override has to call this base method, or the queues are not emptied.
    /// </summary>
    public override void SetStatus(Status status)
    {
        var wasReady = InitSucceed;
        base.SetStatus(status);
        if (InitSucceed && !wasReady)
            OnInitSucceed();
    }

    protected abstract void OnSendEvent(string eventName, bool isSensitivity, IReadOnlyList<EventParameter> parameters);

    protected abstract void OnSetUserProperty(string key, string? value);

    /// <summary>Delivers what has waited: the properties first, so that the events are recorded with them.</summary>
    protected virtual void OnInitSucceed()
    {
        // Each delivery is guarded by itself, so that one failing entry does not keep the rest
        // from being sent.
        while (PropertyWaitQueue.TryDequeue(out var property))
            EngineLog.Guard(() => SetUserProperty(property));
        while (EventWaitQueue.TryDequeue(out var eventInfo))
            EngineLog.Guard(() => SendEvent(eventInfo));
    }

    protected virtual void LogEvent(EventInfo eventInfo)
    {
        if (Logger.Writes(LogLevel.Info))
            Log($"EVENT_SEND : {eventInfo}", LogLevel.Info);
    }

    private void SendEvent(EventInfo? eventInfo)
    {
        if (eventInfo is null)
            return;
        // Checked at delivery and not on arrival: a sensitive event queued before the user refused
        // is dropped too, and one queued before consent is judged by the later choice. Events not
        // marked sensitive pass regardless.
        if (eventInfo.IsSensitivity && PrivacyModule.IsPrivacyRefused)
        {
            Trace($"EVENT_NO_SEND : {eventInfo.EventName} => User disagrees with privacy", LogLevel.Warn);
            return;
        }

        LogEvent(eventInfo);
        OnSendEvent(eventInfo.EventName, eventInfo.IsSensitivity, eventInfo.Parameters);
    }

    private void SetUserProperty(PropertyInfo property)
    {
        Trace($"USER_PROPERTY_SET : {property.Key} => {property.Value}", LogLevel.Info);
        OnSetUserProperty(property.Key, property.Value);
    }

    private void Trace(string message, LogLevel level)
    {
        if (Logger.Writes(level))
            Log(message, level);
    }
}
