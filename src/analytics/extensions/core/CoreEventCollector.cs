namespace Kestrow.Analytics.Extensions.CoreEvents;

/// <summary>Passes the events that some milestone rule counts to the rules, with their worth in US dollars.</summary>
internal sealed class CoreEventCollector(ICurrencyExchanger exchanger, CoreEventCondition[] conditions)
{
    private readonly HashSet<string> _countedNames = [];

    private List<CoreConditionCollector> Collectors { get; } = [];

    public async Task Bind(CoreEventSender sender)
    {
        foreach (var rule in conditions.Where(rule => rule is { event_name.Length: > 0, EventGroup.Length: > 0 }))
        {
            if (rule.CountsItsOwnEvent)
            {
                CoreEventLogger.Instance.Debug(
                    $"[{rule.EventKey}]'s event group contains the event name itself [{rule.event_name}]");
                continue;
            }

            _countedNames.UnionWith(rule.GroupEventNames);
            var storage = await Archives.GetJsonArchiveAsync<CoreConditionRecord>(
                CoreConditionRecord.GetArchiveName(rule.EventKey));
            Collectors.Add(new CoreConditionCollector(storage, rule, sender));
        }
    }

    public void CollectEvent(EventInfo eventInfo)
    {
        if (_countedNames.Contains(eventInfo.EventName))
            KestrowSyncContext.Post(() => Count(eventInfo));
    }

    /// <summary>Sends the snapshots whose hour has come.</summary>
    public void ScheduleDetection() => KestrowSyncContext.Post(() => ForEachRule(rule => rule.ScheduleDetection()));

    private void Count(EventInfo eventInfo)
    {
        var (currency, value) = EventInfoUtility.TryGetCurrencyValue(eventInfo);
        var dollars = exchanger.Exchange(currency, value) is { Value: > 0 } revenue ? revenue.Value : 0;
        ForEachRule(rule => rule.CollectEvent(eventInfo.EventName, dollars));
    }

    // A debug package refuses an ill-formed event name by throwing, which must not cost the other rules their turn.
    private void ForEachRule(Action<CoreConditionCollector> action) =>
        Collectors.ForEach(collector => EngineLog.Guard(action, collector));
}
